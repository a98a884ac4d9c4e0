/*
 * Checks how a herd moves over time: staying in its area and on the ground, gathering, keeping
 * apart, facing its way and running without allocations. The tests step the engine for simulated
 * seconds or minutes and sample positions through HerdFixture.Place, which reads them in the
 * controller's space so that tilted herds can be judged like level ones. Several also assert that
 * enough happened during the run, since a herd that stood still would pass the other checks.
 */
using System.Numerics;

namespace Aerolune.Platform.Tests.Herd;

public class HerdMovementTests
{
    public static TheoryData<float, float, float, int> Areas => new()
    {
        // half-extent, tilt of the controller (a 0.1 slope is about 5.7 degrees), drop of the spawn
        // points per metre in the controller's space (a level controller on the slope), animals
        { 4f, 0f, 0f, 6 },
        { 3f, 5.71f, 0f, 10 },
        { 12f, 0f, 0.1f, 4 },
        { 6f, -5.71f, -0.1f, 8 },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void Animals_stay_inside_their_area_and_on_the_ground_while_wandering_and_fleeing(float halfExtent, float tilt, float slope, int count)
    {
        using var host = TestEngine.Start();
        var herd = new HerdFixture(count, new Vector3(halfExtent, 1f, halfExtent), scatter: halfExtent, tilt: tilt, position: new Vector3(5f, -20f, 200f), slope: slope);
        var threat = HerdFixture.Threat(herd.Controller.Transform.Position, radius: 2f * halfExtent, height: 10f);

        var moved = 0f;
        // Three minutes at 60 frames a second, with the threat off for the first 600 frames, on
        // for the next 600, and so on.
        for (var frame = 0; frame < 60 * 180; frame++)
        {
            // A threat circling the herd now and then drives the animals against the edges.
            threat.Enabled = frame / 600 % 2 == 1;
            var turn = frame * 0.01f;
            threat.Transform.Position = herd.Controller.Transform.TransformPoint(new Vector3(MathF.Cos(turn), 2f, MathF.Sin(turn)) * halfExtent * 1.5f);
            // One animal's path is added up in the controller's space as proof that the run
            // contained movement.
            var before = herd.Place(herd.Agents[0]);
            host.RunFrame();
            moved += Vector3.Distance(before, herd.Place(herd.Agents[0]));

            for (var i = 0; i < count; i++)
            {
                var place = herd.Place(herd.Agents[i]);
                Assert.True(MathF.Abs(place.X) <= halfExtent + 1e-3f && MathF.Abs(place.Z) <= halfExtent + 1e-3f, $"animal {i} left the area at {place} in frame {frame}");
                // The fixture lays its spawn points on the plane y = -slope * z, and the animals
                // must keep to it: with a slope of 0.1, an animal at z = 12 stands at y = -1.2.
                Assert.Equal(-slope * place.Z, place.Y, 1e-3f);
            }
        }
        Assert.True(moved > 20f, $"the animal walked only {moved} m in three minutes");
    }

    [Fact]
    public void A_scattered_herd_gathers_and_keeps_together()
    {
        using var host = TestEngine.Start();
        var herd = new HerdFixture(10, new Vector3(25f, 1f, 25f), scatter: 22f);
        // Taken before the first frame. The later check that it exceeds 10 m proves the herd
        // really had to gather.
        var scattered = herd.MeanDistanceToCentre();

        host.RunSeconds(60);
        // The first minute is left for gathering; after that the widest spread of 120 samples, one
        // a second, is what counts.
        var worst = 0f;
        for (var second = 0; second < 120; second++)
        {
            host.RunSeconds(1);
            worst = MathF.Max(worst, herd.MeanDistanceToCentre());
        }

        Assert.True(scattered > 10f, $"the fixture starts the herd {scattered} m apart");
        Assert.True(worst < herd.Controller.herdRadius, $"the herd spread to {worst} m from its centre");
    }

    [Fact]
    public void Animals_keep_their_distance_from_each_other()
    {
        using var host = TestEngine.Start();
        // All eight start within a 0.4 m square, far too close, so they have to push apart during
        // the 30 s before measuring begins.
        var herd = new HerdFixture(8, new Vector3(20f, 1f, 20f), scatter: 0.2f);

        host.RunSeconds(30);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            host.RunFrame();
            for (var i = 0; i < herd.Agents.Count; i++)
                for (var j = i + 1; j < herd.Agents.Count; j++)
                    closest = MathF.Min(closest, Vector3.Distance(herd.Place(herd.Agents[i]), herd.Place(herd.Agents[j])));
        }

        // Half the personal space is the limit, which leaves room for animals to brush past each
        // other for a moment.
        Assert.True(closest > 0.5f * herd.Agents[0].personalSpace, $"two animals came within {closest} m of each other");
    }

    [Fact]
    public void An_animal_faces_the_way_it_walks_and_nods_while_it_grazes()
    {
        using var host = TestEngine.Start();
        var herd = new HerdFixture(1, new Vector3(40f, 1f, 40f), scatter: 0f, tilt: 5.71f);
        var animal = herd.Agents[0].Transform;

        var walkingFrames = 0;
        var nodding = false;
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            var before = animal.Position;
            host.RunFrame();
            var step = animal.Position - before;
            // Seen in the controller's space the tilt drops out: Y is 0 when the animal looks
            // along the ground and negative when its head is down.
            var forward = herd.Controller.Transform.InverseTransformDirection(animal.Forward);
            // Only frames with at least 90% of a full walking step count as walking; slower ones
            // are where grazing is looked for.
            if (step.Length() > 0.9f * herd.Agents[0].walkSpeed / 60f)
            {
                walkingFrames++;
                // A dot product above 0.9 allows about 26 degrees between step and gaze, enough
                // for turning while walking.
                Assert.True(Vector3.Dot(Vector3.Normalize(step), animal.Forward) > 0.9f, $"walking {step} while facing {animal.Forward}");
                Assert.Equal(0f, forward.Y, 1e-3f);
            }
            else if (forward.Y < -0.05f) nodding = true;
        }
        // More than 10 s of walking in the minute, so the checks inside the loop were really
        // exercised.
        Assert.True(walkingFrames > 600, $"the animal walked for {walkingFrames} frames only");
        Assert.True(nodding, "the animal never lowered its head");
    }

    [Fact]
    public void A_herd_at_work_allocates_nothing_per_frame()
    {
        using var host = TestEngine.Start();
        var herd = new HerdFixture(20, new Vector3(15f, 1f, 15f), scatter: 10f, tilt: 5.71f);
        var threat = HerdFixture.Threat(Vector3.Zero);
        var framesWithFlight = 0;

        // Runs inside the measured stretch, so it must not allocate either: it is called directly,
        // not through a delegate, and loops by index without LINQ.
        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                // One full swing of the sine takes about 1257 frames, so the 1200 measured frames
                // bring the threat over the herd and carry it up to 40 m away.
                threat.Transform.Position = new Vector3(MathF.Sin(Time.FrameCount * 0.005f) * 40f, 2f, 0f);
                host.RunFrame();
                for (var i = 0; i < herd.Agents.Count; i++)
                    if (herd.Agents[i].IsFleeing)
                    {
                        // Counts frames with at least one fleeing animal, not animals, hence the
                        // break.
                        framesWithFlight++;
                        break;
                    }
            }
        }

        // A warm-up, so that one-time allocations such as lists growing to size are over before
        // measuring. Its flight frames are then discarded.
        Frames(600);
        framesWithFlight = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(1200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Needs at least one frame with flight and one without, so that both kinds are covered by
        // the zero above.
        Assert.InRange(framesWithFlight, 1, 1199);
    }
}
