/*
 * Tests the glider controller's own rules on the bare model from GliderFixture: scoring contacts,
 * switching the motor, showing wind and trails, resetting, and counting parts on landing places.
 * The tests call the controller's methods directly, in the order a flight would, and then read its
 * fields, the animator's bools and the visibility of the effects. Frames are run where the
 * animator or the effects have to catch up with those calls. Each test starts its own host before
 * it makes a fixture.
 */
using Aerolune.Controllers;

namespace Aerolune.Game.Tests.Glider;

public class GliderControllerTests
{
    /// <summary>
    /// Each row gives the points held by each part and the expected multiplier. Contacts are
    /// counted across all parts and a value needs at least two to score, so [2] and [3] give 0. In
    /// [3], [2], [3, 2] both values occur twice and 3 wins because it was met first; in the last
    /// row three 3s beat two 1s.
    /// </summary>
    public static TheoryData<int[][], int> Contacts => new()
    {
        { [[2, 2], [3]], 2 },
        { [[3], [2], [3, 2]], 3 },
        { [[2], [3]], 0 },
        { [[], []], 0 },
        { [[2, 3], [3, 2]], 2 },
        { [[2], [3, 3, 3], [2, 2]], 2 },
        { [[1], [1, 3, 3, 3]], 3 },
    };

    [Theory]
    [MemberData(nameof(Contacts))]
    public void The_final_multiplier_is_the_one_with_most_repeat_contacts_first_seen_winning_ties(int[][] pointsByPart, int expected)
    {
        using var host = TestEngine.Start();
        var glider = new GliderFixture(pointsByPart.Length).Glider;
        for (var i = 0; i < pointsByPart.Length; i++) glider.gliderParts[i].CollectedPoints.AddRange(pointsByPart[i]);

        Assert.Equal(expected, glider.GetFinalWeightedMultiplier());
    }

    [Fact]
    public void The_motor_parameter_is_set_only_when_the_motor_changes()
    {
        using var host = TestEngine.Start();
        var fixture = new GliderFixture();
        fixture.Glider.SetMotorActive(true);
        Assert.True(fixture.Animator.GetBool(GliderController.IS_MOTOR_ACTIVE_FLAG));

        // Changing the bool behind the controller's back shows whether the next call writes it: a
        // repeated SetMotorActive(true) has to leave the false standing.
        fixture.Animator.SetBool(GliderController.IS_MOTOR_ACTIVE_FLAG, false);
        fixture.Glider.SetMotorActive(true);
        Assert.False(fixture.Animator.GetBool(GliderController.IS_MOTOR_ACTIVE_FLAG));

        // The same check for switching off: the first call is a real change, the second a repeat
        // that must leave the planted true alone.
        fixture.Glider.SetMotorActive(false);
        fixture.Animator.SetBool(GliderController.IS_MOTOR_ACTIVE_FLAG, true);
        fixture.Glider.SetMotorActive(false);
        Assert.True(fixture.Animator.GetBool(GliderController.IS_MOTOR_ACTIVE_FLAG));
    }

    /// <summary>
    /// Each row lists the steps taken, then whether the wind and the wing trails should show.
    /// Neither shows before release, even with the motor on. Once released, the motor decides
    /// between them, a landing hides both, and an aborted landing keeps the wind of a running
    /// motor. A reset that keeps the animations leaves the wind on too, while a full one hides
    /// everything.
    /// </summary>
    public static TheoryData<string, bool, bool> EffectsAfter => new()
    {
        { "", false, false },
        { "motor on", false, false },
        { "released", false, true },
        { "released, motor on", true, false },
        { "released, motor on, motor off", false, true },
        { "released, motor on, landing", false, false },
        { "released, landing", false, false },
        { "released, motor on, landing aborted", true, false },
        { "released, motor on, reset keeping animations", true, false },
        { "released, motor on, full reset", false, false },
    };

    [Theory]
    [MemberData(nameof(EffectsAfter))]
    public void Wind_shows_with_the_motor_in_the_air_and_wing_trails_without_it(string steps, bool wind, bool trails)
    {
        using var host = TestEngine.Start();
        var fixture = new GliderFixture();
        var glider = fixture.Glider;
        foreach (var step in steps.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            Action act = step switch
            {
                "released" => glider.OnStartedFlying,
                "motor on" => () => glider.SetMotorActive(true),
                "motor off" => () => glider.SetMotorActive(false),
                "landing" => glider.OnLandingStart,
                "landing aborted" => glider.OnLandingAborted,
                "reset keeping animations" => () => glider.DeactivateAll(false),
                "full reset" => () => glider.DeactivateAll(true),
                _ => throw new ArgumentException(step),
            };
            // A frame follows each step, so the controller can react to one change before the next
            // one comes.
            act();
            host.RunFrame();
        }

        Assert.Equal(wind, fixture.WindShown);
        Assert.Equal([trails, trails], fixture.TrailsShown);
        // A hidden wind's last gusts may still be drifting off, so only a shown one is asked whether it plays.
        Assert.True(!wind || glider.windEffect!.IsPlaying);
    }

    [Fact]
    public void A_full_reset_clears_contacts_flags_motor_trail_and_replays_the_start_state()
    {
        using var host = TestEngine.Start();
        var fixture = new GliderFixture();
        var glider = fixture.Glider;
        glider.StartDeparture();
        glider.StartFlying();
        glider.OnStartedFlying();
        glider.SetMotorActive(true);
        // The fixture's animator has no state hooks, so the test calls the opening hook itself.
        glider.OnOpenStateStart();
        glider.gliderParts[0].CollectedPoints.Add(2);
        glider.PartCountOnLanding = 1;
        host.RunFrame();
        // The begin bool has led the animator out of the start state, so the check at the end can
        // tell a replayed state from one that was never left.
        Assert.True(fixture.IsInState(GliderFixture.OtherState));
        Assert.True(fixture.Animator.GetBool(GliderFixture.BeginFlag));
        Assert.True(fixture.Animator.GetBool(GliderFixture.FinalFlag));
        Assert.True(glider.motorTrail!.ActiveSelf);

        // Without the animation reset the landing contacts and their count are cleared, but the
        // glider stays in the air with its motor trail on.
        glider.DeactivateAll(false);
        Assert.Empty(glider.gliderParts[0].CollectedPoints);
        Assert.Equal(0, glider.PartCountOnLanding);
        Assert.True(glider.isOnAir);
        Assert.True(glider.motorTrail.ActiveSelf);

        glider.DeactivateAll(true);
        host.RunFrame();
        Assert.False(glider.isOnAir);
        Assert.False(glider.isGlidingActive);
        Assert.False(fixture.Animator.GetBool(GliderController.IS_MOTOR_ACTIVE_FLAG));
        Assert.False(fixture.Animator.GetBool(GliderFixture.BeginFlag));
        Assert.False(fixture.Animator.GetBool(GliderFixture.FinalFlag));
        Assert.False(glider.motorTrail.ActiveSelf);
        // The fixture has no transition back to the start state, so it must have been played. The
        // begin bool must be down as well, or the animator would leave again.
        Assert.True(fixture.IsInState(GliderFixture.StartState));
    }

    [Fact]
    public void Empty_departure_and_start_names_are_skipped()
    {
        using var host = TestEngine.Start();
        using var log = new Platform.LogCapture();
        var fixture = new GliderFixture();
        var glider = fixture.Glider;
        // The fixture fills these names in, so they are replaced before the first call that uses
        // them.
        glider.DEPARTURE_BEGIN_FLAG = glider.DEPARTURE_FINAL_FLAG = glider.START_STATE = "";

        glider.StartDeparture();
        glider.StartFlying();
        glider.DeactivateAll(true);
        host.RunFrames(2);

        // Nothing may be logged, and with no begin bool raised the animator must still rest in its
        // start state after two frames.
        Assert.Empty(log.Lines);
        Assert.True(fixture.IsInState(GliderFixture.StartState));
    }

    /// <summary>
    /// Each touch adds one and each leave takes one off, with no floor at zero: in the second row a
    /// leave comes first, giving -1, and the next touch brings the count back to 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, false, false }, new[] { 1, 2, 1, 0 })]
    [InlineData(new[] { false, true, true, false }, new[] { -1, 0, 1, 0 })]
    public void Touches_and_leaves_count_parts_on_landing_places_also_below_zero(bool[] touches, int[] counts)
    {
        using var host = TestEngine.Start();
        var glider = new GliderFixture().Glider;
        var place = new Platform.GameObject("place").AddComponent<Platform.BoxCollider>();
        for (var i = 0; i < touches.Length; i++)
        {
            glider.OnPartTouchedLanding(touches[i], place);
            Assert.Equal(counts[i], glider.PartCountOnLanding);
        }
    }
}
