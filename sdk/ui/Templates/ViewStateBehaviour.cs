using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>
/// Reports an animation state's start and end to the view above the animator: each entry gives at most
/// one end, whether the clip plays through or the state is left early.
/// </summary>
public abstract class ViewStateBehaviour : StateMachineBehaviour
{
    protected IAnimatedView? attachedView;
    protected bool isComplete;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        attachedView ??= animator.GetComponentInParent<IAnimatedView>();
        isComplete = attachedView is null;
        if (!isComplete) Started(attachedView!);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!isComplete && stateInfo.NormalizedTime >= 1f) Complete();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Complete();

    protected abstract void Started(IAnimatedView view);

    protected abstract void Ended(IAnimatedView view);

    void Complete()
    {
        if (isComplete) return;
        isComplete = true;
        Ended(attachedView!);
    }
}
