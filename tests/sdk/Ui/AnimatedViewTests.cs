/*
 * Tests how AnimatedView and the state behaviours of its animator work together. Open and Close
 * only ask for a state; the events follow as the test advances frames by hand, so each expectation
 * depends on an exact frame count. Panel builds the view and gathers its events in Raised, while
 * Look captures its visible state for comparison.
 */
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace TolvaranGames.Sdk.Tests.Ui;

/// <summary>Animated views whose open and close states last a second, in frames of an eighth of a second.</summary>
public class AnimatedViewTests
{
    const double Frame = 0.125;
    /// <summary>
    /// Frames needed to play one state: a second at 0.125 per frame is 8. An eighth is exact in
    /// binary, so the frame times add up without rounding error.
    /// </summary>
    const int StateFrames = (int)(PanelAnimations.StateSeconds / Frame);

    static HeadlessHost Start() => TestScreens.Start(Frame);

    /// <summary>
    /// The animator goes on the view's own object, below which the state behaviours would find no
    /// view.
    /// </summary>
    static Panel<AnimatedView> Animated(bool defaultResetFirst = true) => Panel<AnimatedView>.Build(design: view =>
    {
        view.defaultResetFirst = defaultResetFirst;
        view.GameObject.AddComponent<Animator>().Controller = PanelAnimations.Controller();
    });

    /// <summary>
    /// Reads layer 0 and needs a view that has an animator.
    /// </summary>
    static bool InState(AnimatedView view, string state) => view.CachedAnimator!.GetCurrentAnimatorStateInfo(0).IsName(state);

    [Fact]
    public void The_open_and_close_states_report_their_start_and_end_to_the_view()
    {
        using var host = Start();
        var panel = Animated();

        panel.View.Open();
        Assert.Equal(new Look(false, false, true, true, true), panel.Look);
        // Nothing is raised inside Open itself; OpenBegin comes with the next frame, when the
        // animator enters the state, and OpenEnd after StateFrames more.
        Assert.Empty(panel.Raised);
        host.RunFrame();
        Assert.Equal(["OpenBegin"], panel.Raised);
        Assert.True(panel.View.IsAnimating);
        host.RunFrames(StateFrames);
        Assert.Equal(["OpenBegin", "OpenEnd"], panel.Raised);
        Assert.Equal(new Look(false, true, false, true, true), panel.Look);
        Assert.True(InState(panel.View, "Shown"));

        panel.View.Close();
        host.RunFrame();
        Assert.Equal(["OpenBegin", "OpenEnd", "CloseBegin"], panel.Raised);
        Assert.Equal(new Look(true, true, true, true, true), panel.Look);
        host.RunFrames(StateFrames);
        Assert.Equal(["OpenBegin", "OpenEnd", "CloseBegin", "CloseEnd"], panel.Raised);
        Assert.Equal(new Look(false, false, false, false, false), panel.Look);
        Assert.True(InState(panel.View, "Idle"));
    }

    /// <summary>
    /// Only 3 of the 8 frames have played when Close is called. Leaving the state then raises
    /// OpenEnd ahead of CloseBegin, and the 24 frames that follow show that it is not raised again.
    /// </summary>
    [Fact]
    public void Leaving_the_open_state_before_its_clip_ends_reports_the_end_once()
    {
        using var host = Start();
        var panel = Animated();
        panel.View.Open();
        host.RunFrames(3);

        panel.View.Close();
        host.RunFrame();
        Assert.Equal(["OpenBegin", "OpenEnd", "CloseBegin"], panel.Raised);
        host.RunFrames(3 * StateFrames);
        Assert.Equal(["OpenBegin", "OpenEnd", "CloseBegin", "CloseEnd"], panel.Raised);
        Assert.Equal(new Look(false, false, false, false, false), panel.Look);
    }

    /// <summary>
    /// A view that is already open replays its opening if either defaultResetFirst or forceOpen is
    /// true; with both false it stays in Shown and raises no OpenBegin.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Open", true)]
    [InlineData(false, false, "Shown", false)]
    [InlineData(false, true, "Open", true)]
    public void Opening_an_open_view_replays_the_opening_only_when_it_resets_first(bool defaultResetFirst, bool forceOpen,
        string stateAfter, bool beginsAgain)
    {
        using var host = Start();
        var panel = Animated(defaultResetFirst);
        panel.View.Open();
        // One frame enters the state and eight play it, so the opening is over. Clearing Raised
        // then leaves only what the second Open causes.
        host.RunFrames(StateFrames + 1);
        panel.Raised.Clear();

        panel.View.Open(forceOpen);
        host.RunFrame();

        Assert.True(InState(panel.View, stateAfter));
        Assert.Equal(beginsAgain, panel.Raised.Contains("OpenBegin"));
    }

    /// <summary>
    /// The events come from the animator's states, so without one neither opening nor closing ever
    /// reports an end, and Look after Close is the same as after Open, however many frames pass.
    /// </summary>
    [Fact]
    public void Without_an_animator_a_view_only_switches_its_locks_and_content_and_never_completes()
    {
        using var host = Start();
        var panel = Panel<AnimatedView>.Build();

        panel.View.ResetView();
        panel.View.Open();
        host.RunFrames(2 * StateFrames);
        Assert.Equal(new Look(false, false, true, true, true), panel.Look);
        panel.View.Close();
        host.RunFrames(2 * StateFrames);

        Assert.Empty(panel.Raised);
        Assert.Equal(new Look(false, false, true, true, true), panel.Look);
    }

    /// <summary>
    /// The same controller must also run on an object without a view: the states still pass from
    /// Open to Idle, and nothing is logged.
    /// </summary>
    [Fact]
    public void State_behaviours_with_no_view_above_their_animator_stay_silent()
    {
        using var host = Start();
        var animator = new GameObject("Loose").AddComponent<Animator>();
        animator.Controller = PanelAnimations.Controller();
        using var log = new LogCapture();

        animator.SetTrigger("Open");
        host.RunFrames(3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        animator.SetTrigger("Close");
        host.RunFrames(3 * StateFrames);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.Empty(log.Entries);
    }
}
