/*
 * Follows a pull from the drag that builds it up to the reset that clears it. SteerUp is called
 * once a frame through the fixture's Drag, so the pull depends on how long the steer is held, and
 * the tests read the result from the platform, from its glove and from the log. A negative steer
 * pulls back and a positive one gives the pull back.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;

namespace Aerolune.Game.Tests.Lift;

public class LiftPullTests
{
    const float Tolerance = 1e-4f;

    /// <summary>
    /// The threshold itself counts as sufficient: 0.2 passes and 0.19 does not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.19f, false)]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void A_pull_of_at_least_a_fifth_is_sufficient(float pull, bool sufficient)
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();

        platform.CurrentPull = pull;

        Assert.Equal(sufficient, platform.IsPullSufficient);
    }

    [Fact]
    public void A_long_drag_down_stops_at_full_pull_with_the_glider_behind_node_0_and_the_glove_showing_it()
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        var restingPoint = platform.CurrentNodePosition;

        // One second of full steer gives a pull of about 0.5, so three seconds go well past the
        // two needed and show that the pull stops at 1.
        host.Drag(platform.SteerUp, -1f, 3.0);

        Assert.Equal(1f, platform.CurrentPull);
        AssertNear(restingPoint - new Vector3(0f, 0f, Configuration.MaxLiftVerticalPull), platform.CurrentNodePosition);
        var glove = platform.glovePart!;
        Assert.Equal(0.2f, glove.springPart!.LocalScale.Z, Tolerance);
        Assert.Equal(2f, glove.arrowPart!.LocalScale.Y, Tolerance);
    }

    [Fact]
    public void Dragging_up_from_rest_keeps_the_pull_at_zero_and_pushing_forward_after_a_pull_gives_it_back()
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        var restingPoint = platform.CurrentNodePosition;

        host.Drag(platform.SteerUp, 1f, 1.0);
        Assert.Equal(0f, platform.CurrentPull);
        Assert.Equal(restingPoint, platform.CurrentNodePosition);
        // No pull leaves the arrow with a scale of 1 in X and 0 in Y and Z, so it is flat.
        Assert.Equal(Vector3.UnitX, platform.glovePart!.arrowPart!.LocalScale);

        host.Drag(platform.SteerUp, -1f, 1.0);
        Assert.Equal(0.5f, platform.CurrentPull, 0.02f);
        host.Drag(platform.SteerUp, 1f, 3.0);
        Assert.Equal(0f, platform.CurrentPull);
        Assert.Equal(restingPoint, platform.CurrentNodePosition);
    }

    /// <summary>
    /// The first pulse comes as the pull starts and the next ones a period apart. With 0.5 s, a
    /// drag of 1.2 s pulses at about 0, 0.5 and 1.0, making 3, while 0.45 s allows only the first.
    /// A period of 0.25 s gives 5. Text that is not a number gives the same 3 as 0.5, and pushing
    /// forward or switching vibration off gives none.
    /// </summary>
    [Theory]
    [InlineData(-1f, "0.5", true, 1.2, 3)]
    [InlineData(-1f, "0.5", true, 0.45, 1)]
    [InlineData(-1f, "0.25", true, 1.2, 5)]
    [InlineData(-1f, "not a number", true, 1.2, 3)]
    [InlineData(-1f, "0.5", false, 1.2, 0)]
    [InlineData(1f, "0.5", true, 1.2, 0)]
    public void Pulling_back_pulses_a_light_vibration_once_per_remote_period(float steer, string period, bool vibrate, double seconds, int pulses)
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        RemoteConfigManager.Instance.RemoteSettings.pullVibrationPeriod = period;
        AudioManager.Instance.Vibrate = vibrate;
        // The pulses are counted from log lines, so the capture has to be open before the drag
        // starts.
        using var log = new LogCapture();

        host.Drag(platform.SteerUp, steer, seconds);

        Assert.Equal(pulses, log.Lines.Count(line => line == "Vibrated: Light"));
    }

    [Fact]
    public void Resetting_the_platform_after_a_pulled_and_aimed_run_leaves_nothing_to_launch_with()
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        var restingPoint = platform.CurrentNodePosition;
        host.Drag(platform.SteerUp, -1f, 1.0);
        // SteerRight returns a rotation, so a lambda drops it to fit the Action that Drag takes.
        host.Drag(x => platform.SteerRight(x), 1f, 1.0);
        platform.SetNextTarget();
        // By now the pull, the aim, the target and the failed flag have all left their resting
        // values, so the reset has to restore each of them.
        platform.OnPlatformFail();

        platform.ResetPlatform();

        Assert.Equal((0f, 0f, false, false), (platform.CurrentPull, platform.LiftDirectionInAngle, platform.IsFailed, platform.IsPullSufficient));
        Assert.Equal(restingPoint, platform.CurrentNodePosition);
        Assert.Equal(restingPoint, platform.TargetNodePosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Resetting_the_pull_drops_it_on_the_glove_and_shows_the_rotating_plate_only_when_asked(bool plateShown)
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        // Half a pull changes both the spring and the arrow, so the resting scales below can only
        // come from the reset.
        host.Drag(platform.SteerUp, -1f, 1.0);

        platform.ResetPull(plateShown);

        var glove = platform.glovePart!;
        Assert.Equal(Vector3.One, glove.springPart!.LocalScale);
        Assert.Equal(Vector3.UnitX, glove.arrowPart!.LocalScale);
        Assert.Equal(plateShown, glove.rotatingPlate!.ActiveSelf);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
}
