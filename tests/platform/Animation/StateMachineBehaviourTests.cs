/*
 * Checks when state hooks run, how often, and on which behaviour instances. Most tests use
 * StateJournal, whose entries go into a shared list that also receives the frame hooks' entries,
 * so one list shows the order between animator and scripts. Within a frame, Update and coroutines
 * come first, then the animator's step with its hooks, then LateUpdate. The nested behaviours add
 * the frame entries, throw on purpose, or count how often a state is entered.
 */
using System.Collections;

namespace Aerolune.Platform.Tests.Animation;

public class StateMachineBehaviourTests
{
    [Fact]
    public void Hooks_come_after_update_and_routines_and_before_late_update_with_the_stepped_time()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var journal = new List<string>();
        var (controller, a, b) = Animations.TwoStates(journal);
        a.AddTransition(b).If("go");
        var go = new GameObject("door");
        var animator = Animations.AnimatorOn(go, controller);
        var frameHooks = go.AddComponent<FrameHooks>();
        frameHooks.Journal = journal;

        host.RunFrame();
        animator.SetTrigger("go");
        host.RunFrame();
        host.RunFrame();

        // The animator was added before the frame hooks, yet Update comes first, so the order
        // follows the frame's phases. The default state is entered and updated in the same frame.
        // On a transition, A still gets its update at 0.5 before it exits, and B is only entered;
        // its first update, at 0.25, comes a frame later.
        Assert.Equal(
            ["Update", "A.Enter", "A.Update 0.25", "LateUpdate",
             "Update", "routine", "A.Update 0.5", "A.Exit", "B.Enter", "LateUpdate",
             "Update", "routine", "B.Update 0.25", "LateUpdate"],
            journal);
    }

    [Theory]
    [InlineData("trigger")]
    [InlineData("play")]
    [InlineData("any state")]
    [InlineData("rebind")]
    public void A_state_left_before_its_clip_ends_exits_exactly_once(string leaveBy)
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var journal = new List<string>();
        var (controller, a, b) = Animations.TwoStates(journal);
        a.AddTransition(b).If("go");
        controller.BaseLayer.AddAnyStateTransition(b).If("flag");
        var animator = Animations.AnimatorOn(new GameObject("door"), controller);
        host.RunFrame();

        switch (leaveBy)
        {
            case "trigger": animator.SetTrigger("go"); break;
            case "play": animator.Play("B"); break;
            case "any state": animator.SetBool("flag", true); break;
            case "rebind": animator.Rebind(); break;
        }
        // Time was 0.25, so four more frames run past the point where A's one-second clip would
        // have ended. A state that was already left must not exit again there.
        host.RunFrames(4);

        Assert.Single(journal, "A.Exit");
        var enteredNext = leaveBy == "rebind" ? "A.Enter" : "B.Enter";
        // LastIndexOf proves two things: the next state is entered directly after the exit, and it
        // is not entered again later. In the "any state" row the flag stays true, so B must not
        // keep restarting itself.
        Assert.Equal(journal.IndexOf("A.Exit") + 1, journal.LastIndexOf(enteredNext));
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_others_and_the_animator_go_on()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var journal = new List<string>();
        var controller = new AnimatorController("Faulty");
        controller.BaseLayer.AddState("A", Animations.SlideX())
            .AddBehaviour<Throwing>()
            .AddBehaviour<StateJournal>(j => (j.Entries, j.Label) = (journal, "A"));
        var animator = Animations.AnimatorOn(new GameObject("door"), controller);
        using var log = new LogCapture();

        host.RunFrames(2);

        Assert.Equal(["A.Enter", "A.Update 0.25", "A.Update 0.5"], journal);
        // One exception comes from entering and two from the two updates. The journal, added after
        // the throwing behaviour, still receives its entries.
        Assert.Equal(3, log.Entries.Count(e => e.Type == LogType.Exception && e.Message.Contains("faulty hook")));
        Assert.Equal(0.5f, animator.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void Each_animator_has_its_own_behaviours_of_a_shared_controller()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var controller = new AnimatorController("Shared");
        var idle = controller.BaseLayer.AddState("Idle").AddBehaviour<EntryCounter>();
        // Idle has no clip and counts as one second long, so it re-enters itself at the fourth
        // frame. The first animator runs five frames and counts two entries; the second stops
        // after one frame and keeps its single entry.
        idle.AddTransition(idle).WithExitTime(1f);
        var first = Animations.AnimatorOn(new GameObject("first"), controller);
        var second = Animations.AnimatorOn(new GameObject("second"), controller);
        host.RunFrame();
        second.Enabled = false;

        host.RunFrames(4);

        Assert.NotSame(first.GetBehaviour<EntryCounter>(), second.GetBehaviour<EntryCounter>());
        Assert.Equal(2, first.GetBehaviour<EntryCounter>()!.Entries);
        Assert.Equal(1, second.GetBehaviour<EntryCounter>()!.Entries);
    }

    sealed class FrameHooks : Behaviour
    {
        public List<string> Journal { get; set; } = [];

        protected override void Start() => StartCoroutine(EveryLaterFrame());

        protected override void Update() => Journal.Add("Update");

        protected override void LateUpdate() => Journal.Add("LateUpdate");

        /// <summary>
        /// Yielding before the first entry means the routine, started in Start, writes nothing in
        /// its first frame.
        /// </summary>
        IEnumerator EveryLaterFrame()
        {
            while (true)
            {
                yield return null;
                Journal.Add("routine");
            }
        }
    }

    sealed class Throwing : StateMachineBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            throw new InvalidOperationException("faulty hook");

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            throw new InvalidOperationException("faulty hook");
    }

    sealed class EntryCounter : StateMachineBehaviour
    {
        public int Entries { get; private set; }

        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Entries++;
    }
}
