/*
 * Tests the hook that an animator state uses to report its opening to a component further up.
 * Animated() builds a model with a closed and an opening state below a given parent, and the hook
 * on the opening state looks for a receiver from there. OpenCounter is such a receiver and counts
 * the starts and ends it is told of. The tests switch the bool, run the host for a while and
 * compare the counts.
 */
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Game.Tests.Glider;

public class StateHookTests
{
    const string Open = "open";

    sealed class OpenCounter : Behaviour, IOpenAnimationHooks
    {
        public int Starts { get; private set; }
        public int Ends { get; private set; }
        public void OnOpenStateStart() => Starts++;
        public void OnOpenStateEnd() => Ends++;
    }

    /// <summary>The hook sits on an opening state of one second that is left as soon as the bool drops.</summary>
    static Animator Animated(GameObject parent)
    {
        var controller = new AnimatorController("Hooked").AddParameter(Open, AnimatorControllerParameterType.Bool);
        var closed = controller.BaseLayer.AddState("Closed");
        var opening = controller.BaseLayer.AddState("Opening").AddBehaviour<OpenStateBehaviour>();
        closed.AddTransition(opening).If(Open);
        opening.AddTransition(closed).IfNot(Open);

        var model = new GameObject("Model");
        model.Transform.SetParent(parent.Transform, worldPositionStays: false);
        var animator = model.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// With 0.4 s the state is left before its one second is over, so the end comes with leaving;
    /// with 2.0 s it comes on its own, and leaving must not report it again.
    /// </summary>
    [Theory]
    [InlineData(0.4)]
    [InlineData(2.0)]
    public void Each_entry_ends_exactly_once_whether_played_through_or_left_early(double secondsInState)
    {
        using var host = TestEngine.Start();
        var player = new GameObject("Player");
        var counter = player.AddComponent<OpenCounter>();
        var animator = Animated(player);
        host.RunFrame();

        animator.SetBool(Open, true);
        host.RunSeconds(secondsInState);
        Assert.Equal(1, counter.Starts);
        Assert.Equal(secondsInState >= 1 ? 1 : 0, counter.Ends);

        animator.SetBool(Open, false);
        host.RunSeconds(1);
        Assert.Equal(1, counter.Ends);

        animator.SetBool(Open, true);
        host.RunSeconds(0.5);
        Assert.Equal((2, 1), (counter.Starts, counter.Ends));
        // The bool goes down first; otherwise the closed state would lead straight back into the
        // opening one and count a third start.
        animator.SetBool(Open, false);
        // Playing another state directly skips the transition, and the entry cut off after 0.5 s
        // must still get its end.
        animator.Play("Closed", 0, 0f);
        host.RunFrame();
        Assert.Equal((2, 2), (counter.Starts, counter.Ends));
    }

    [Fact]
    public void A_state_with_no_receiver_above_it_does_nothing()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        // The parent has no receiver. Two seconds pass the natural end of the opening and one more
        // covers leaving it, so both ends of the hook run with nobody to tell.
        var animator = Animated(new GameObject("Scenery"));
        animator.SetBool(Open, true);
        host.RunSeconds(2);
        animator.SetBool(Open, false);
        host.RunSeconds(1);

        Assert.Empty(log.Lines);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Closed"));
    }
}
