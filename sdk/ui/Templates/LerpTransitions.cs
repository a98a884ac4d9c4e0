/*
 * Open and Close set the direction flags and locks, raise the begin event and start a Transition
 * routine on the view's object. The routine calls SetOpen or SetClose each frame and finishes
 * through the view's own OnOpenComplete or OnCloseComplete, which lead back to CompleteOpen or
 * CompleteClose here. The IsOpening and IsClosing flags are the only link between a running
 * routine and later calls.
 */
using System.Collections;
using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>
/// The timed open and close of both forms of <see cref="LerpView"/>: a progress from 0 to 1 over the
/// duration, applied once per frame. An open started during a close turns it around, from 0 again.
/// </summary>
static class LerpTransitions
{
    public static void Open<T>(T view) where T : View, ILerpView
    {
        // IsOpen stays true until a close completes, so the IsClosing test is what lets a closing
        // view be reopened.
        if (view.IsOpen && !view.IsClosing || view.IsAnimating && view.IsOpening) return;
        view.IsAnimating = true;
        view.IsOpening = true;
        view.IsClosing = false;
        view.InputLock = true;
        view.BgLock = true;
        view.ContentEnabled = true;
        view.BindModel();
        view.RaiseOpenBegin();
        Routines.Run(Transition(view, opening: true), view.GameObject);
    }

    public static void Close<T>(T view) where T : View, ILerpView
    {
        // IsOpen is still false during an open, so IsOpening is what lets a half-open view be
        // closed.
        if (!view.IsOpen && !view.IsOpening || view.IsAnimating && view.IsClosing) return;
        view.IsAnimating = true;
        view.IsOpening = false;
        view.IsClosing = true;
        view.InputLock = true;
        view.BgLock = true;
        view.UnbindModel();
        view.RaiseCloseBegin();
        Routines.Run(Transition(view, opening: false), view.GameObject);
    }

    public static void Reset<T>(T view) where T : View, ILerpView
    {
        view.IsAnimating = false;
        view.IsOpen = false;
        view.SetOpen(0f);
    }

    public static void CompleteOpen<T>(T view) where T : View, ILerpView
    {
        if (view.IsOpening)
        {
            view.SetOpen(1f);
            view.IsOpening = false;
            view.IsAnimating = false;
            view.IsOpen = true;
            // Only the input lock ends here; BgLock holds until the close completes.
            view.InputLock = false;
        }
        // Raised even when the view was not opening and nothing above changed.
        view.RaiseOpenEnd();
    }

    public static void CompleteClose<T>(T view) where T : View, ILerpView
    {
        if (view.IsClosing)
        {
            view.SetClose(1f);
            view.IsClosing = false;
            view.IsAnimating = false;
            view.IsOpen = false;
            view.InputLock = false;
            view.BgLock = false;
            view.ContentEnabled = false;
        }
        view.RaiseCloseEnd();
    }

    // The first frame applies nothing and the second applies 0; completion applies exactly 1.
    static IEnumerator Transition<T>(T view, bool opening) where T : View, ILerpView
    {
        var t = 0f;
        var lerp = 0f;
        yield return null;
        while (true)
        {
            if (opening) view.SetOpen(lerp);
            else view.SetClose(lerp);
            t += Time.DeltaTime;
            lerp = t / view.Duration;
            // The opposite call clears this direction's flag, which is how a running routine
            // learns to stop without completing.
            if (!(opening ? view.IsOpening : view.IsClosing)) yield break;
            // With a duration of 0.5 and frames of 0.25, 0 and then 0.5 are applied, and
            // completion follows in the same frame as the 0.5.
            if (lerp >= 1f)
            {
                if (opening) view.OnOpenComplete();
                else view.OnCloseComplete();
                yield break;
            }
            yield return null;
        }
    }
}
