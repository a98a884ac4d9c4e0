using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>
/// A view whose transitions are clips of its animator, started by triggers; the animator's open and
/// close states report back through <see cref="IAnimatedView"/>. It binds its model as it opens and
/// unbinds it as it closes.
/// </summary>
public abstract class AnimatedView<TModel> : BaseView<TModel>, IAnimatedView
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

    Animator? LiveAnimator => CachedAnimator is { } animator && animator.IsAlive() ? animator : null;

    public override void ResetView()
    {
        if (LiveAnimator is { } animator)
        {
            animator.ResetTrigger(openTrigger);
            animator.ResetTrigger(closeTrigger);
            animator.Play(idleStateName, -1, 0f);
        }
        IsAnimating = false;
        IsOpen = false;
    }

    public void Open(bool forceOpen)
    {
        // Forces a reset even when defaultResetFirst is false; when it is true, Open resets a
        // second time, before setting its trigger.
        if (forceOpen) ResetView();
        Open();
    }

    public override void Open()
    {
        Bind();
        if (defaultResetFirst) ResetView();
        ShowLocked();
        if (LiveAnimator is not { } animator) return;
        animator.SetTrigger(openTrigger);
        animator.ResetTrigger(closeTrigger);
    }

    public override void Close()
    {
        Unbind();
        if (LiveAnimator is not { } animator) return;
        animator.SetTrigger(closeTrigger);
        animator.ResetTrigger(openTrigger);
    }

    public void OnOpenAnimationStart()
    {
        IsAnimating = true;
        RaiseOpenBegin();
    }

    public void OnOpenAnimationEnd()
    {
        IsAnimating = false;
        IsOpen = true;
        InputLock = false;
        RaiseOpenEnd();
    }

    public void OnCloseAnimationStart()
    {
        IsAnimating = true;
        InputLock = true;
        RaiseCloseBegin();
    }

    public void OnCloseAnimationEnd()
    {
        SettleClosed();
        RaiseCloseEnd();
    }
}

/// <summary>The plain form of <see cref="AnimatedView{TModel}"/>.</summary>
public class AnimatedView : AnimatedView<NoModel>;
