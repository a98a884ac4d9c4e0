using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>
/// Tells the receiver found on the animated object or its ancestors when this state starts and ends:
/// each entry gives at most one end, whether the state plays through or is left early.
/// </summary>
public abstract class BaseStateBehaviour<T> : StateMachineBehaviour where T : class
{
    protected T? animController;
    protected bool isComplete;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        animController ??= animator.GetComponentInParent<T>();
        isComplete = animController is null;
        if (!isComplete) OnStateStart();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (stateInfo.NormalizedTime >= 1f) Complete();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Complete();

    protected abstract void OnStateStart();

    protected abstract void OnStateEnd();

    void Complete()
    {
        if (isComplete) return;
        isComplete = true;
        OnStateEnd();
    }
}
