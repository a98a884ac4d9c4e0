/*
 * Checks trails, particle systems and render settings through the state they expose, without
 * looking at a drawn picture. The trail tests move an object and run one frame per move, because
 * points are laid as frames run. The particle test goes through PlaysThenEnds, which checks
 * IsPlaying before and after a wait. The last test runs two hosts in a row to show that static
 * settings do not leak between runs.
 */
using System.Numerics;
using Aerolune.Platform.Hosting;

namespace Aerolune.Platform.Tests.Rendering;

public class EffectsTests
{
    static TrailRenderer Trail(float time, float minVertexDistance = 0.1f)
    {
        var trail = new GameObject("Mover").AddComponent<TrailRenderer>();
        trail.Time = time;
        trail.MinVertexDistance = minVertexDistance;
        return trail;
    }

    [Fact]
    public void A_trail_lays_points_as_its_object_moves_and_lets_them_go_after_its_time()
    {
        using var host = TestEngine.Start();
        var trail = Trail(time: 0.5f, minVertexDistance: 0.5f);
        var mover = trail.GameObject;

        for (var i = 0; i < 10; i++)
        {
            mover.Transform.Position = new Vector3(0f, 0f, i * 0.25f);
            host.RunFrame();
        }
        // The object visits z = 0 to 2.25 in quarters, and a point is laid each time it is 0.5
        // from the last one: 0, 0.5, 1, 1.5 and 2. The final 2.25 is too close to count. Index 0
        // is the oldest point.
        Assert.Equal(5, trail.PositionCount);
        Assert.Equal(Vector3.Zero, trail.GetPosition(0));
        Assert.Equal(new Vector3(0f, 0f, 2f), trail.GetPosition(4));
        Assert.True(trail.GetAge(0) > trail.GetAge(4));

        // With emitting off, the jump to z = 10 lays nothing, and 0.6 seconds outlast the 0.5
        // second life of the points already there.
        trail.Emitting = false;
        mover.Transform.Position = new Vector3(0f, 0f, 10f);
        host.RunSeconds(0.6);
        Assert.Equal(0, trail.PositionCount);

        trail.Emitting = true;
        // The first frame after emitting resumes lays a point even though the object stands still.
        host.RunFrame();
        Assert.Equal(1, trail.PositionCount);
        trail.Clear();
        Assert.Equal(0, trail.PositionCount);
    }

    [Fact]
    public void A_trail_longer_than_its_capacity_keeps_the_newest_points()
    {
        using var host = TestEngine.Start();
        var trail = Trail(time: 100f);
        var mover = trail.GameObject;

        // Each step of 1 exceeds the spacing of 0.1, so every frame lays a point, and a time of
        // 100 keeps age from removing them. The ten oldest are pushed out, which leaves x = 10 at
        // index 0.
        for (var i = 0; i < TrailRenderer.Capacity + 10; i++)
        {
            mover.Transform.Position = new Vector3(i, 0f, 0f);
            host.RunFrame();
        }

        Assert.Equal(TrailRenderer.Capacity, trail.PositionCount);
        Assert.Equal(new Vector3(10f, 0f, 0f), trail.GetPosition(0));
        Assert.Equal(new Vector3(TrailRenderer.Capacity + 9, 0f, 0f), trail.GetPosition(TrailRenderer.Capacity - 1));
    }

    [Fact]
    public void A_burst_plays_until_its_sparks_die_and_a_looping_system_until_it_is_stopped()
    {
        using var host = TestEngine.Start();
        var sparks = new GameObject("Sparks").AddComponent<ParticleSystem>();
        sparks.StartLifetime = 0.5f;
        Assert.False(sparks.IsPlaying);

        sparks.Play();
        // Sparks live 0.5 seconds, so the burst still plays at 0.4 and is over at 0.6.
        PlaysThenEnds(host, sparks, playingAfter: 0.4, endedAfter: 0.2);

        sparks.Loop = true;
        // With no burst, only looping can keep the system playing for two seconds. After Stop, the
        // 0.6 seconds give sparks already in flight time to die.
        sparks.BurstCount = 0;
        sparks.Play();
        PlaysThenEnds(host, sparks, playingAfter: 2, endedAfter: 0.6, then: sparks.Stop);

        sparks.Emit(3);
        Assert.True(sparks.IsPlaying);
        sparks.GameObject.SetActive(false);
        sparks.GameObject.SetActive(true);
        // Loop is still on here, yet Clear must leave the system not playing.
        sparks.Clear();
        Assert.False(sparks.IsPlaying);
    }

    /// <summary>
    /// The optional action runs between the two checks, so a caller can stop the system once it has
    /// been seen playing.
    /// </summary>
    static void PlaysThenEnds(HeadlessHost host, ParticleSystem sparks, double playingAfter, double endedAfter, Action? then = null)
    {
        host.RunSeconds(playingAfter);
        Assert.True(sparks.IsPlaying);
        then?.Invoke();
        host.RunSeconds(endedAfter);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void The_first_live_light_is_the_sun_and_render_settings_start_fresh_each_run()
    {
        using (var host = TestEngine.Start())
        {
            var first = new GameObject("Sun").AddComponent<Light>();
            var second = new GameObject("Moon").AddComponent<Light>();
            Assert.Same(first, RenderSettings.Sun);
            first.GameObject.SetActive(false);
            Assert.Same(second, RenderSettings.Sun);
            RenderSettings.FogEndDistance = 10f;
            // A negative density is clamped to 0.
            RenderSettings.FogDensity = -1f;
            Assert.Equal(0f, RenderSettings.FogDensity);
        }
        using (var host = TestEngine.Start())
        {
            Assert.Null(RenderSettings.Sun);
            Assert.NotEqual(10f, RenderSettings.FogEndDistance);
        }
    }
}
