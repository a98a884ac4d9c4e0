/*
 * Checks how an Animator advances, jumps, pauses and restarts within its states, without relying
 * on clip details. The tests build a controller, mostly the journaling A/B pair, put an Animator
 * on a new object, and step the engine in frames of 0.25 s so that normalised times compare
 * exactly. Play only records a request; the next step, from a frame or from a direct Update call,
 * carries it out, so assertions about the new state come after such a step.
 */
namespace Aerolune.Platform.Tests.Animation;

public class AnimatorPlaybackTests
{
    /// <summary>
    /// The clip lasts 0.5 s, so one frame gives time 0.25 / 0.5 = 0.5 and three frames give 1.5.
    /// The time keeps counting past 1 in both rows; only the pose differs. Looping samples the
    /// fraction 0.5, while the other row holds the clip's end at x = 1.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    public void Normalised_time_counts_plays_while_the_pose_loops_or_holds(bool loop, float xAfterOneAndAHalfPlays)
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var (controller, _, _) = Animations.TwoStates([], Animations.SlideX(length: 0.5f, loop: loop));
        var animator = Animations.AnimatorOn(new GameObject("slider"), controller);

        host.RunFrame();
        Assert.Equal(0.5f, animator.Time());
        Assert.Equal(0.5f, animator.Transform.LocalPosition.X, 5);

        host.RunFrames(2);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(1.5f, info.NormalizedTime);
        Assert.Equal(0.5f, info.Length);
        Assert.Equal(loop, info.Loop);
        Assert.Equal(xAfterOneAndAHalfPlays, animator.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void Animator_and_state_speeds_scale_the_frame_time()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var (controller, a, _) = Animations.TwoStates([]);
        a.Speed = 0.5f;
        var animator = Animations.AnimatorOn(new GameObject("slider"), controller);
        animator.Speed = 3f;

        host.RunFrame();
        // Both speeds multiply: 0.25 s * 3 * 0.5 = 0.375 of the one-second clip.
        Assert.Equal(0.375f, animator.Time());
    }

    [Fact]
    public void Play_keeps_the_current_state_at_negative_infinity_and_restarts_it_at_an_explicit_time()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var journal = new List<string>();
        var (controller, _, _) = Animations.TwoStates(journal);
        var animator = Animations.AnimatorOn(new GameObject("slider"), controller);
        host.RunFrames(2);

        // With no time given, playing the state that is already current is no restart: time runs
        // on from 0.5 to 0.75, and the journal gets neither an exit nor an enter.
        animator.Play("A");
        host.RunFrame();
        Assert.Equal(0.75f, animator.Time());

        // An explicit time restarts even the current state, so A exits and enters again. The same
        // frame then steps it from 0 to 0.25.
        animator.Play("A", 0, 0f);
        host.RunFrame();
        Assert.Equal(0.25f, animator.Time());

        animator.Play("B");
        host.RunFrame();
        Assert.True(animator.IsIn("B"));
        // B has no clip, yet a frame of 0.25 s moves it by 0.25, so a state without a clip is
        // timed as if one second long.
        Assert.Equal(0.25f, animator.Time());

        Assert.Equal(["A.Enter", "A.Exit", "A.Enter", "A.Exit", "B.Enter"], journal.Where(e => !e.Contains(".Update")));
    }

    [Fact]
    public void Play_at_a_normalised_time_applies_that_pose_and_takes_effect_at_the_next_step()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var (controller, _, _) = Animations.TwoStates([]);
        var animator = Animations.AnimatorOn(new GameObject("slider"), controller);
        host.RunFrame();

        animator.Play("A", 0, 0.6f);
        // The request is still pending here, so the old time is reported. Update(0f) then applies
        // it without adding any time of its own.
        Assert.Equal(0.25f, animator.Time());
        animator.Update(0f);
        Assert.Equal(0.6f, animator.Time(), 5);
        Assert.Equal(0.6f, animator.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void Play_on_every_layer_moves_each_layer_that_has_the_state()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var controller = new AnimatorController("Layers");
        controller.BaseLayer.AddState("Idle");
        controller.BaseLayer.AddState("Open");
        var upper = controller.AddLayer("Upper");
        upper.AddState("Idle");
        upper.AddState("Open");
        upper.AddState("Wave");
        var animator = Animations.AnimatorOn(new GameObject("body"), controller);
        using var log = new LogCapture();

        // With no layer given, the request goes to both layers, since each has an "Open" state.
        // IsName also accepts the name prefixed with its layer, as in "Upper.Open".
        animator.Play("Open");
        host.RunFrame();
        Assert.True(animator.IsIn("Open", 0) && animator.IsIn("Open", 1));
        Assert.True(animator.IsIn("Upper.Open", 1));

        // "Wave" exists only on the upper layer, so the base layer ignores it without a log line
        // and is free to take "Idle". Only a name found on no layer is logged, and once rather
        // than per layer.
        animator.Play("Wave");
        animator.Play("Idle", 0);
        animator.Play("Nowhere");
        host.RunFrame();
        Assert.True(animator.IsIn("Idle", 0) && animator.IsIn("Wave", 1));
        Assert.Equal(["Animator 'body': controller 'Layers' has no state 'Nowhere'"], log.Lines);
    }

    [Fact]
    public void A_disabled_animator_or_one_on_an_inactive_object_stands_still()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var (controller, _, _) = Animations.TwoStates([]);
        var parent = new GameObject("parent");
        var child = new GameObject("slider");
        child.Transform.SetParent(parent.Transform);
        var animator = Animations.AnimatorOn(child, controller);
        host.RunFrame();

        animator.Enabled = false;
        host.RunFrames(2);
        Assert.Equal(0.25f, animator.Time());
        // Disabling stops the frame loop from stepping the animator, but a direct Update still
        // does, from 0.25 to 0.5. On an inactive object, as below, even the direct call changes
        // nothing.
        animator.Update(0.25f);
        Assert.Equal(0.5f, animator.Time());

        animator.Enabled = true;
        parent.SetActive(false);
        host.RunFrames(2);
        animator.Update(0.25f);
        Assert.Equal(0.5f, animator.Time());

        parent.SetActive(true);
        // Time resumes from 0.5, so neither the disabling nor the inactive parent reset the state.
        host.RunFrame();
        Assert.Equal(0.75f, animator.Time());
        Assert.Equal(0.75f, child.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void Rebind_starts_over_from_the_default_state_and_values()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var journal = new List<string>();
        var (controller, a, b) = Animations.TwoStates(journal);
        a.AddTransition(b).If("flag");
        var animator = Animations.AnimatorOn(new GameObject("slider"), controller);
        animator.SetBool("flag", true);
        host.RunFrames(2);
        Assert.True(animator.IsIn("B"));

        animator.Rebind();
        // The flag is back at its default at once. Were it still true, the transition could carry
        // A to B again after the restart.
        Assert.False(animator.GetBool("flag"));
        host.RunFrame();
        Assert.True(animator.IsIn("A"));
        Assert.Equal(0.25f, animator.Time());
        Assert.Equal(["A.Enter", "A.Exit", "B.Enter", "B.Exit", "A.Enter"], journal.Where(e => !e.Contains(".Update")));
    }

    [Fact]
    public void Without_a_controller_calls_are_logged_and_nothing_plays()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var animator = new GameObject("bare").AddComponent<Animator>();
        using var log = new LogCapture();

        animator.Play("Idle", -1, 0f);
        animator.SetTrigger("Open");
        host.RunFrames(2);

        // Without a controller the query still returns a state info, one that matches no name. The
        // expected log lines follow the order of the calls: play, set, query.
        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Equal(
            ["Animator 'bare' has no controller to play 'Idle'",
             "Animator 'bare' has no controller to hold 'Open'",
             "Animator 'bare' has no layer 0"],
            log.Lines);
    }
}
