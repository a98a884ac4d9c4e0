/*
 * Checks CoroutineUtil.LocalPositionTransition, which moves a transform from where it stands to
 * the end offset and then swings between the two ends without stopping. Both offsets count from
 * the local position at the start. The tests run it through CoTimer and compare the position after
 * a known number of frames or seconds.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Utility;

public class LocalPositionTransitionTests
{
    static readonly Vector3 Origin = new(1f, 2f, 3f);
    static readonly Vector3 StartOffset = new(-6f, 0f, 0f);
    static readonly Vector3 EndOffset = new(6f, 0f, 0f);
    /// <summary>
    /// With the offsets added to Origin, the ends are (-5, 2, 3) here and (7, 2, 3) for E.
    /// </summary>
    static Vector3 S => Origin + StartOffset;
    static Vector3 E => Origin + EndOffset;

    static (Owner Owner, Routine Routine) StartTransition(float duration)
    {
        var owner = new GameObject("mover").AddComponent<Owner>();
        // The position must be set before the routine starts, because its first step runs at once
        // and takes this as the base of both ends.
        owner.Transform.LocalPosition = Origin;
        var routine = CoTimer.RunCoroutine(owner,
            CoroutineUtil.LocalPositionTransition(owner.Transform, duration, StartOffset, EndOffset));
        return (owner, routine);
    }

    /// <summary>
    /// Allows for the rounding that builds up when frame times are added.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    [Fact]
    public void The_object_is_placed_at_the_end_quickly_then_swings_between_the_ends()
    {
        using var host = TestEngine.Start();
        var (owner, _) = StartTransition(duration: 2f);

        // The first leg takes 0.5 s although the duration is 2 s, so it is halfway after 0.25 s.
        // The later legs take the full 2 s each.
        host.RunSeconds(0.25);
        AssertNear(Vector3.Lerp(Origin, E, 0.5f), owner.Transform.LocalPosition);
        host.RunSeconds(0.25);
        AssertNear(E, owner.Transform.LocalPosition);
        host.RunSeconds(1);
        AssertNear(Vector3.Lerp(E, S, 0.5f), owner.Transform.LocalPosition);
        host.RunSeconds(1);
        AssertNear(S, owner.Transform.LocalPosition);
        host.RunSeconds(2);
        AssertNear(E, owner.Transform.LocalPosition);
        host.RunSeconds(2);
        AssertNear(S, owner.Transform.LocalPosition);
    }

    [Fact]
    public void A_leg_that_overshoots_within_a_frame_lands_exactly_on_its_target()
    {
        using var host = TestEngine.Start();
        // 0.11 s is 6.6 frames: the seventh frame clamps the fraction and snaps.
        var (owner, _) = StartTransition(duration: 0.11f);

        host.RunFrames(6);
        Assert.NotEqual(E, owner.Transform.LocalPosition);
        host.RunFrame();
        // Compared exactly, because the end of a leg sets the target itself and not an
        // interpolated point.
        Assert.Equal(E, owner.Transform.LocalPosition);
        host.RunFrames(7);
        Assert.Equal(S, owner.Transform.LocalPosition);
    }

    [Fact]
    public void The_routine_ends_once_the_transform_is_gone()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var holder = new GameObject("holder").AddComponent<Owner>();
        var moved = new GameObject("moved");
        // The routine belongs to the holder but moves another object. Its owner stays alive, so
        // the routine has to notice the lost transform itself.
        var routine = CoTimer.RunCoroutine(holder,
            CoroutineUtil.LocalPositionTransition(moved.Transform, 1f, StartOffset, EndOffset));
        host.RunFrames(3);
        EngineObject.Destroy(moved);
        // The moved object lasts until the end of the first frame, and the routine ends in the
        // second.
        host.RunFrames(2);

        Assert.False(routine.IsRunning);
        Assert.True(holder.IsAlive());
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// NaN fails every ordered comparison, so a test for "duration &lt;= 0" would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_duration_that_is_not_positive_is_logged_and_jumps_between_the_ends(float duration)
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var (owner, routine) = StartTransition(duration);

        // No frame has run yet: the warning and the first jump both happen in the step that
        // RunCoroutine runs. After that there is one jump per frame, so the loop still yields.
        Assert.Contains(log.Entries, e => e.Type == LogType.Warning && e.Message.Contains("duration"));
        Assert.Equal(E, owner.Transform.LocalPosition);
        host.RunFrame();
        Assert.Equal(S, owner.Transform.LocalPosition);
        host.RunFrame();
        Assert.Equal(E, owner.Transform.LocalPosition);
        Assert.True(routine.IsRunning);
    }
}
