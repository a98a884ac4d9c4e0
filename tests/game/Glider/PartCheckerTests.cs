/*
 * Tests the contact parts with real trigger volumes instead of hand-filled lists. Rig lays out the
 * landing places, takes a glider from GliderFixture and turns its two parts into skids with boxes
 * and contact effects. The tests move the glider with MoveTo, which runs frames so that entering
 * and leaving are noticed, and then read each part's points, its effect and the glider's count.
 * The parts report to the glider, so both sides have to agree after each move.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Glider;

/// <summary>
/// A kinematic glider with a left and a right skid moved onto landing places: the left lands where a ×2
/// place and a second ×2 place overlap, the right on a ×3 place that shares its room with an untagged volume.
/// </summary>
public class PartCheckerTests
{
    /// <summary>
    /// Twenty units back along Z is far outside all the places, which are one unit wide.
    /// </summary>
    static readonly Vector3 Away = new(0f, 0f, -20f);
    static readonly Vector3 OnPlaces = Vector3.Zero;

    sealed class Rig
    {
        public Rig()
        {
            Place("×2", 2, new Vector3(-1f, -0.5f, 0f));
            Place("×2 overlapping", 2, new Vector3(-1.2f, -0.5f, 0.2f));
            Place("×3", 3, new Vector3(1f, -0.5f, 0f));
            // It lies exactly on the ×3 place and has a checker too, so the missing tag is all
            // that sets it apart. A part that ignored the tag would collect a 5.
            var untagged = Volume("untagged", new Vector3(1f, -0.5f, 0f));
            untagged.AddComponent<LandingPlaceChecker>().Multiplier = 5;

            var fixture = new GliderFixture(parts: 2);
            Glider = fixture.Glider;
            // The glider is moved away before its skids get their boxes, so they do not start
            // inside the places around the origin.
            Glider.Transform.Position = Away;
            var body = Glider.GameObject.AddComponent<Rigidbody>();
            body.IsKinematic = true;
            // These offsets match the places' positions, so with the glider at the origin each
            // skid sits in the middle of its place.
            Skid(Glider.gliderParts[0], new Vector3(-1f, -0.5f, 0f));
            Skid(Glider.gliderParts[1], new Vector3(1f, -0.5f, 0f));
        }

        public GliderController Glider { get; }
        public GliderPartChecker Left => Glider.gliderParts[0];
        public GliderPartChecker Right => Glider.gliderParts[1];

        public void MoveTo(HeadlessHost host, Vector3 position)
        {
            Glider.Transform.Position = position;
            host.RunFrames(3);
        }

        static void Place(string name, int multiplier, Vector3 position)
        {
            var place = Volume(name, position);
            place.Tag = Tag.LandingPlatformPart;
            place.AddComponent<LandingPlaceChecker>().Multiplier = multiplier;
        }

        static GameObject Volume(string name, Vector3 position)
        {
            var volume = new GameObject(name);
            volume.Transform.Position = position;
            var box = volume.AddComponent<BoxCollider>();
            box.Size = new Vector3(1f, 1f, 1f);
            box.IsTrigger = true;
            return volume;
        }

        static void Skid(GliderPartChecker part, Vector3 localPosition)
        {
            part.Transform.LocalPosition = localPosition;
            var box = part.GameObject.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.2f, 0.2f, 0.6f);
            box.IsTrigger = true;
            var effect = new GameObject("Sparks trail");
            effect.Transform.SetParent(part.Transform, worldPositionStays: false);
            effect.AddComponent<TrailRenderer>();
            effect.SetActive(false);
            part.collideEffect = effect;
        }
    }

    [Fact]
    public void Parts_collect_the_multipliers_of_every_place_they_are_in_and_count_once_per_part()
    {
        using var host = TestEngine.Start();
        var rig = new Rig();
        host.RunFrames(3);
        // Neither the rig nor the fixture sets parentGlider; the part has to find the glider above
        // it by itself.
        Assert.Equal(rig.Glider, rig.Left.parentGlider);

        rig.MoveTo(host, OnPlaces);
        Assert.Equal([2, 2], rig.Left.CollectedPoints);
        Assert.Equal([3], rig.Right.CollectedPoints);
        // There are three contacts but two parts, and the count goes by parts.
        Assert.Equal(2, rig.Glider.PartCountOnLanding);
        Assert.True(rig.Left.collideEffect!.ActiveSelf);
        Assert.True(rig.Right.collideEffect!.ActiveSelf);
        Assert.Equal(2, rig.Glider.GetFinalWeightedMultiplier());

        // At 0.9 the skids span Z from 0.6 to 1.2. The first ×2 place and the ×3 place end at 0.5,
        // the overlapping one at 0.7, so the left skid keeps one contact and the right skid none.
        rig.MoveTo(host, new Vector3(0f, 0f, 0.9f));
        Assert.Equal([2], rig.Left.CollectedPoints);
        Assert.Empty(rig.Right.CollectedPoints);
        Assert.Equal(1, rig.Glider.PartCountOnLanding);
        Assert.False(rig.Right.collideEffect!.ActiveSelf);
        // A single 2 is left, and one contact does not score.
        Assert.Equal(0, rig.Glider.GetFinalWeightedMultiplier());

        rig.MoveTo(host, Away);
        Assert.Empty(rig.Left.CollectedPoints);
        Assert.Equal(0, rig.Glider.PartCountOnLanding);
        Assert.False(rig.Left.collideEffect.ActiveSelf);
    }

    [Fact]
    public void Places_left_after_a_reset_take_the_count_below_zero_and_coming_back_counts_up_from_there()
    {
        using var host = TestEngine.Start();
        var rig = new Rig();
        rig.MoveTo(host, OnPlaces);

        // The reset empties the lists while the skids are still inside the places, so the leaves
        // that follow find nothing to remove.
        rig.Glider.DeactivateAll(false);
        Assert.Equal(0, rig.Glider.PartCountOnLanding);
        Assert.False(rig.Left.collideEffect!.ActiveSelf);

        // Every place left with an empty list counts as a part leaving: two for the left skid, one for the right.
        rig.MoveTo(host, Away);
        Assert.Equal(-3, rig.Glider.PartCountOnLanding);

        rig.MoveTo(host, OnPlaces);
        // On the way back a part counts once, at its first contact, so two parts raise -3 to -1
        // although three places are entered.
        Assert.Equal(-1, rig.Glider.PartCountOnLanding);
        Assert.Equal([2, 2], rig.Left.CollectedPoints);
    }

    [Fact]
    public void Disabling_a_part_clears_the_trail_of_its_contact_effect()
    {
        using var host = TestEngine.Start();
        var rig = new Rig();
        rig.MoveTo(host, OnPlaces);
        // Small steps draw out the trail. The last offset of 0.25 puts the left skid between -0.05
        // and 0.55, still inside both ×2 places, so its effect stays on throughout.
        for (var step = 1; step <= 5; step++) rig.MoveTo(host, OnPlaces + new Vector3(0f, 0f, 0.05f * step));
        var trail = rig.Left.collideEffect!.GetComponent<TrailRenderer>()!;
        Assert.True(trail.PositionCount > 1);

        rig.Left.Enabled = false;
        Assert.Equal(0, trail.PositionCount);
    }
}
