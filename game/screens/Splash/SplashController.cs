/*
 * Runs the splash from a single coroutine: Initialize writes the times into the model and starts
 * Loading, which adds frame time until the loading time is reached. The view redraws the bar from
 * those model values. When the loop ends, the game manager is told to reset, and the handler set
 * in AddHandlers unmounts the splash once its view has closed.
 */
using System.Collections;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using Aerolune.Utility;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>
/// Fills the loading bar over the loading time with two short random stalls, then sends the game to
/// the main screen; the splash removes itself once it has faded out.
/// </summary>
public sealed class SplashController : Controller<SplashView, SplashModel>
{
    const float FirstStallWithin = 0.6f;
    const float LongestStall = 0.6f;

    public override void Initialize()
    {
        base.Initialize();
        model.loadingTime.Value = 3f;
        model.timePassed.Value = 0f;
        CoTimer.RunCoroutine(this, Loading());
    }

    public override void Open()
    {
        ScreenPattern.Activate(this);
        base.Open();
    }

    public override void AddHandlers() => view.OnCloseEnd = this.Unmount;

    IEnumerator Loading()
    {
        var loadingTime = model.loadingTime.Value;
        // The second point is drawn from what the first leaves over, so it never comes earlier.
        // With both draws at 0.5 and 3 seconds, they fall at 0.9 and 1.95.
        var first = GameRandom.Value * loadingTime * FirstStallWithin;
        var second = first + GameRandom.Value * (loadingTime - first);
        var step = 0;
        while (model.timePassed.Value < model.loadingTime.Value)
        {
            model.timePassed.Value += Time.DeltaTime;
            yield return CoTimer.WaitTimingFrame();
            if (step == 0 && model.timePassed.Value > first)
            {
                step = 1;
                // Time passed does not grow during this wait, so the bar stands still and the
                // splash lasts longer by the stall.
                yield return CoTimer.WaitTiming(GameRandom.Range(0f, LongestStall));
            }
            if (step == 1 && model.timePassed.Value > second)
            {
                step = 2;
                yield return CoTimer.WaitTiming(GameRandom.Range(0f, LongestStall));
            }
        }
        GameManager.Instance.ResetAll(true);
    }
}
