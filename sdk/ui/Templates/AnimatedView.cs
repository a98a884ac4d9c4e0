/*
 * Supplies the animator and its trigger and state names to AnimatedTransitions, which does the
 * work for each transition. The OnOpen and OnClose methods are the way back, reporting when a clip
 * starts or ends.
 */
using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>A view whose transitions are clips of its animator, started by triggers.</summary>
public class AnimatedView : BaseView, IAnimatedView, IAnimatedParts
{
    public bool defaultResetFirst = true;
    public string openTrigger = "Open";
    public string closeTrigger = "Close";
    public string idleStateName = "Idle";
    protected Animator? animatorComp;

    /// <summary>
    /// A lookup that finds nothing is not remembered, so the next read tries again.
    /// </summary>
    public Animator? CachedAnimator => animatorComp ??= GetComponent<Animator>();

    bool IAnimatedParts.DefaultResetFirst => defaultResetFirst;

    string IAnimatedParts.OpenTrigger => openTrigger;

    string IAnimatedParts.CloseTrigger => closeTrigger;

    string IAnimatedParts.IdleStateName => idleStateName;

    public override void ResetView() => AnimatedTransitions.Reset(this);

    public void Open(bool forceOpen)
    {
        // Forces a reset even when defaultResetFirst is false; when it is true, Open resets a
        // second time, before setting its trigger.
        if (forceOpen) ResetView();
        Open();
    }

    public override void Open() => AnimatedTransitions.Open(this);

    public override void Close() => AnimatedTransitions.Close(this);

    public void OnOpenAnimationStart() => AnimatedTransitions.OpenStarted(this);

    public void OnOpenAnimationEnd() => AnimatedTransitions.OpenEnded(this);

    public void OnCloseAnimationStart() => AnimatedTransitions.CloseStarted(this);

    public void OnCloseAnimationEnd() => AnimatedTransitions.CloseEnded(this);
}
