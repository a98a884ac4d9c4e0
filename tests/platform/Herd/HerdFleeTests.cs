/*
 * Checks when a herd takes flight from a threat and when it settles again. Both tests lay out a
 * HerdFixture, place a HerdThreat by hand and step the engine, then read IsFleeing and the
 * distances moved. The threat has no motion of its own here, so it stays wherever the test last
 * put it.
 */
using System.Numerics;
using Aerolune.Platform.Herd;

namespace Aerolune.Platform.Tests.Herd;

public class HerdFleeTests
{
    /// <summary>
    /// The cases sit around a threat of radius 12 and height 6: a pass at 5.5 m is just low enough
    /// and one at 6.5 m just too high, while an offset of 16 m stays outside the radius.
    /// </summary>
    public static TheoryData<float, float, bool> Passes => new()
    {
        // height of the pass above the herd, its sideways distance from the herd's centre, whether the herd runs
        { 2f, 0f, true },
        { 5.5f, 6f, true },
        { 6.5f, 0f, false },
        { 20f, 0f, false },
        { 2f, 16f, false },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void A_herd_runs_from_a_threat_passing_low_over_it_and_ignores_one_passing_high_or_wide(float height, float offset, bool runs)
    {
        using var host = TestEngine.Start();
        var herd = new HerdFixture(6, new Vector3(30f, 1f, 30f), scatter: 1.5f);
        var threat = HerdFixture.Threat(new Vector3(-40f, height, offset), radius: 12f, height: 6f);
        var walkSpeed = herd.Agents[0].walkSpeed;

        var fastest = 0f;
        var fled = false;
        var dustSeen = false;
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            // At 0.25 m a frame the threat starts 40 m out, is level with the herd's centre at
            // frame 160 and ends near x = 80, so approach, pass and departure are all covered.
            threat.Transform.Position = new Vector3(-40f + frame * 0.25f, height, offset);
            var before = herd.Agents.Select(a => a.Transform.Position).ToArray();
            host.RunFrame();
            dustSeen |= herd.RunEffect.IsPlaying;
            for (var i = 0; i < herd.Agents.Count; i++)
            {
                var step = herd.Agents[i].Transform.Position - before[i];
                // A step covers 1/60 s, so multiplying by 60 gives metres per second.
                fastest = MathF.Max(fastest, step.Length() * 60f);
                fled |= herd.Agents[i].IsFleeing;
            }
        }

        Assert.Equal(runs, fled);
        Assert.Equal(runs, dustSeen);
        if (runs) Assert.True(fastest > 0.9f * herd.Agents[0].runSpeed, $"the fastest animal ran at {fastest} m/s");
        else Assert.True(fastest <= walkSpeed + 1e-3f, $"an animal left its walk at {fastest} m/s");
    }

    [Fact]
    public void A_herd_runs_away_from_the_threat_and_calms_down_after_it_has_gone()
    {
        using var host = TestEngine.Start();
        var herd = new HerdFixture(4, new Vector3(30f, 1f, 30f), scatter: 1.5f);
        var threat = HerdFixture.Threat(new Vector3(-5f, 2f, 1f));
        float Across(HerdAgent a) => Vector2.Distance(new(a.Transform.Position.X, a.Transform.Position.Z), new(threat.Transform.Position.X, threat.Transform.Position.Z));
        var before = herd.Agents.Select(Across).ToArray();
        // Scatter keeps the animals within 1.5 m of the origin on each axis, at most about 7 m
        // from the threat across the ground, so one frame is enough to frighten them all.
        host.RunFrame();
        Assert.All(herd.Agents, a => Assert.True(a.IsFleeing));
        host.RunSeconds(1.5);
        for (var i = 0; i < herd.Agents.Count; i++)
            Assert.True(Across(herd.Agents[i]) > before[i] + 3f, $"animal {i} went from {before[i]} m to {Across(herd.Agents[i])} m of the threat");

        // At 50 m up the threat is out of reach. The animals must still be running 1 s later and
        // be calm after 2.5 s.
        threat.Transform.Position = new Vector3(0f, 50f, 0f);
        host.RunSeconds(1);
        Assert.All(herd.Agents, a => Assert.True(a.IsFleeing, "an animal stopped running at once"));
        host.RunSeconds(1.5);
        Assert.All(herd.Agents, a => Assert.False(a.IsFleeing));

        // This spot would frighten the herd, so only the disabled state can keep it calm. No frame
        // runs between the two assignments.
        threat.Transform.Position = new Vector3(0f, 2f, 0f);
        threat.Enabled = false;
        host.RunSeconds(1);
        Assert.All(herd.Agents, a => Assert.False(a.IsFleeing, "a disabled threat frightened an animal"));
    }
}
