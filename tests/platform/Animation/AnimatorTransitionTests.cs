/*
 * Checks when transitions between animator states fire: on triggers, on bools, from any state and
 * at exit times. The tests add transitions to the A/B controller, then set parameters between
 * frames; a frame steps the current state and then checks its transitions, so a parameter set
 * before RunFrame counts in that frame. Triggers are spent by the transition that uses them, while
 * bools keep their value. Setting a wrong parameter on an animator is logged, whereas naming one
 * in a condition throws.
 */
namespace Aerolune.Platform.Tests.Animation;

public class AnimatorTransitionTests
{
    [Fact]
    public void A_trigger_is_used_up_by_the_transition_it_lets_through()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var (controller, a, b) = Animations.TwoStates([]);
        a.AddTransition(b).If("go");
        b.AddTransition(a).If("go");
        var animator = Animations.AnimatorOn(new GameObject("door"), controller);

        host.RunFrames(2);
        Assert.True(animator.IsIn("A"));
        animator.SetTrigger("go");
        host.RunFrame();
        Assert.True(animator.IsIn("B"));
        // B also leaves on "go", so a trigger that survived its first use would send the animator
        // back to A within these frames.
        host.RunFrames(3);
        Assert.True(animator.IsIn("B"), "the trigger went back with the first transition");

        animator.SetTrigger("go");
        // Resetting withdraws the trigger before a step can see it, so B stays.
        animator.ResetTrigger("go");
        host.RunFrames(2);
        Assert.True(animator.IsIn("B"));
    }

    [Fact]
    public void A_trigger_waits_for_a_transition_that_uses_it_and_bools_hold_until_changed()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var (controller, a, b) = Animations.TwoStates([]);
        var c = controller.BaseLayer.AddState("C");
        a.AddTransition(b).If("flag");
        // This transition has neither a condition nor an exit time, so nothing can make it fire.
        a.AddTransition(c);
        b.AddTransition(a).IfNot("flag");
        b.AddTransition(c).If("go");
        var animator = Animations.AnimatorOn(new GameObject("door"), controller);

        animator.SetTrigger("go");
        host.RunFrames(3);
        Assert.True(animator.IsIn("A"), "no transition out of A uses the trigger, and one with no condition never fires");

        animator.SetBool("flag", true);
        host.RunFrame();
        Assert.True(animator.IsIn("B"));
        Assert.True(animator.GetBool("flag"));
        host.RunFrame();
        Assert.True(animator.IsIn("C"), "the trigger set while in A was still waiting");

        // The trigger was spent on the way to C and "flag" is still true, so neither transition
        // out of B applies until the flag is cleared.
        animator.Play("B", 0);
        host.RunFrames(2);
        Assert.True(animator.IsIn("B"));
        animator.SetBool("flag", false);
        host.RunFrame();
        Assert.True(animator.IsIn("A"));
    }

    /// <summary>
    /// The first trigger moves A to B in both rows. The second finds B current: it exits and enters
    /// B again if self-transitions are allowed, and otherwise leaves no entry.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "A.Exit", "B.Enter" })]
    [InlineData(true, new[] { "A.Exit", "B.Enter", "B.Exit", "B.Enter" })]
    public void Any_state_transitions_restart_their_own_state_only_when_allowed(bool canTransitionToSelf, string[] expected)
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var journal = new List<string>();
        var (controller, _, b) = Animations.TwoStates(journal);
        controller.BaseLayer.AddAnyStateTransition(b).If("go").CanTransitionToSelf = canTransitionToSelf;
        var animator = Animations.AnimatorOn(new GameObject("door"), controller);
        host.RunFrame();

        animator.SetTrigger("go");
        host.RunFrame();
        animator.SetTrigger("go");
        host.RunFrame();

        Assert.Equal(["A.Enter", .. expected], journal.Where(e => !e.Contains(".Update")));
    }

    /// <summary>A looping one-second A goes to B on "flag" at an exit time; frames of a quarter second.</summary>
    [Theory]
    [InlineData(1f, null, 4)]
    [InlineData(1f, 1, 4)]
    [InlineData(0.5f, 1, 2)]
    [InlineData(0.5f, 2, 2)]
    [InlineData(0.5f, 3, 6)]
    [InlineData(1.5f, 1, 6)]
    [InlineData(1.5f, 7, null)]
    public void An_exit_time_is_met_when_normalised_time_passes_it(float exitTime, int? flagFromFrame, int? expectedFrame)
    {
        // Time is 0.25 * frame and counts on over loops. Exit time 1 is met at frame 4. Exit time
        // 0.5 passes at frame 2; with the flag set only from frame 3 it must wait for the next
        // loop's pass at 1.5, frame 6. An exit time above 1 is met once and does not recur: 1.5
        // passes at frame 6, so a flag from frame 7 comes too late.
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var (controller, a, b) = Animations.TwoStates([], Animations.SlideX(loop: true));
        var transition = a.AddTransition(b).WithExitTime(exitTime);
        if (flagFromFrame is not null) transition.If("flag");
        var animator = Animations.AnimatorOn(new GameObject("door"), controller);

        int? switchedAt = null;
        for (var frame = 1; frame <= 12 && switchedAt is null; frame++)
        {
            // Set before the frame runs, so a flag from frame 2 is in time for the exit at frame
            // 2.
            if (frame == flagFromFrame) animator.SetBool("flag", true);
            host.RunFrame();
            if (animator.IsIn("B")) switchedAt = frame;
        }
        Assert.Equal(expectedFrame, switchedAt);
    }

    [Fact]
    public void Unknown_or_mistyped_parameters_are_logged_and_change_nothing()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var (controller, a, b) = Animations.TwoStates([]);
        a.AddTransition(b).If("flag");
        var animator = Animations.AnimatorOn(new GameObject("door"), controller);
        using var log = new LogCapture();

        animator.SetBool("missing", true);
        animator.SetBool("go", true);
        animator.SetTrigger("flag");
        // Had the mistyped calls changed "flag", these frames would have moved A to B.
        host.RunFrames(2);

        Assert.True(animator.IsIn("A"));
        Assert.Equal(
            ["Animator 'door': controller 'Two states' has no parameter 'missing'",
             "Animator 'door': parameter 'go' is a Trigger, not a Bool",
             "Animator 'door': parameter 'flag' is a Bool, not a Trigger"],
            log.Lines);
        // Conditions are checked while the controller is built: an undeclared name throws, and so
        // does negating a trigger.
        Assert.Throws<ArgumentException>(() => a.AddTransition(b).If("missing"));
        Assert.Throws<ArgumentException>(() => a.AddTransition(b).IfNot("go"));
    }
}
