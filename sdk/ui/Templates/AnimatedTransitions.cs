/*
 * Drives an animated view through a cycle of requests and reports. Open and Close only prepare the
 * view and set a trigger; the Started and Ended methods, called back through the view, then update
 * its flags, locks and callbacks. The background lock lasts from Open to CloseEnded, while the
 * input lock is lifted between OpenEnded and CloseStarted.
 */
using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>
/// The open and close of both forms of <see cref="AnimatedView"/>: triggers on the view's animator,
/// whose open and close states report back through <see cref="IAnimatedView"/>.
/// </summary>
static class AnimatedTransitions
{
    public static void Reset<T>(T view) where T : View, IAnimatedParts
    {
        if (Live(view) is { } animator)
        {
            // Clears both triggers so that a request left over from before cannot start a
            // transition out of idle.
            animator.ResetTrigger(view.OpenTrigger);
            animator.ResetTrigger(view.CloseTrigger);
            animator.Play(view.IdleStateName, -1, 0f);
        }
        view.IsAnimating = false;
        view.IsOpen = false;
    }

    public static void Open<T>(T view) where T : View, IAnimatedParts
    {
        view.BindModel();
        // The reset must come before SetTrigger below, since it clears the open trigger.
        if (view.DefaultResetFirst) view.ResetView();
        view.ContentEnabled = true;
        view.InputLock = true;
        view.BgLock = true;
        if (Live(view) is not { } animator) return;
        animator.SetTrigger(view.OpenTrigger);
        animator.ResetTrigger(view.CloseTrigger);
    }

    public static void Close<T>(T view) where T : View, IAnimatedParts
    {
        // The model is unbound before the close trigger is set, not when the closing ends.
        view.UnbindModel();
        if (Live(view) is not { } animator) return;
        animator.SetTrigger(view.CloseTrigger);
        animator.ResetTrigger(view.OpenTrigger);
    }

    public static void OpenStarted<T>(T view) where T : View, IAnimatedParts
    {
        view.IsAnimating = true;
        view.RaiseOpenBegin();
    }

    public static void OpenEnded<T>(T view) where T : View, IAnimatedParts
    {
        view.IsAnimating = false;
        view.IsOpen = true;
        view.InputLock = false;
        // Raised last, so subscribers see the view open and unlocked.
        view.RaiseOpenEnd();
    }

    public static void CloseStarted<T>(T view) where T : View, IAnimatedParts
    {
        view.IsAnimating = true;
        view.InputLock = true;
        view.RaiseCloseBegin();
    }

    public static void CloseEnded<T>(T view) where T : View, IAnimatedParts
    {
        view.IsAnimating = false;
        view.IsOpen = false;
        view.InputLock = false;
        view.BgLock = false;
        view.ContentEnabled = false;
        view.RaiseCloseEnd();
    }

    /// <summary>
    /// A cached animator may have been destroyed since, so it counts as none here.
    /// </summary>
    static Animator? Live<T>(T view) where T : View, IAnimatedParts =>
        view.CachedAnimator is { } animator && animator.IsAlive() ? animator : null;
}
