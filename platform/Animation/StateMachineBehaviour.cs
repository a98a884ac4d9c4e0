namespace Aerolune.Platform;

/// <summary>
/// Code attached to an animator state. An entered state is left with exactly one exit, whether by a
/// transition, a <c>Play</c>, a rebind or a new controller, and the next state's entry follows that exit.
/// A hook that throws is logged and play goes on.
/// </summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>Once per animator step while in the state, with the normalised time after the step.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
