/*
 * Leads the player from the play button into the bonus flight. UpdateData hands over the player to
 * start, and a press of the button swaps it for the counter and runs the countdown. Each number
 * goes through the model to the view, and the end of the countdown starts the player's flight.
 */
using System.Collections;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using Aerolune.Utility;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>The bonus run's start: the play button, then 3, 2, 1 a second apart, then the flight.</summary>
public sealed class TapToStartController : Controller<TapToStartView, TapToStartModel>
{
    const int CountFrom = 3;
    const float SecondsPerCount = 1f;

    public IBonusRunPlayer? firstPlayerController;

    Routine? countdown;

    public void UpdateData(IBonusRunPlayer? controller) => firstPlayerController = controller;

    /// <summary>A second tap while the button pops away would start a second countdown and the flight twice.</summary>
    public void PlayAction()
    {
        if (countdown is { IsRunning: true }) return;
        view.playButtonView?.Close();
        view.counterView?.Open();
        countdown = CoTimer.RunCoroutine(this, Countdown());
    }

    public void SetCounter(int count) => model.counter.Value = count;

    public override void Open()
    {
        ScreenPattern.Activate(this);
        base.Open();
    }

    public override void ResetController()
    {
        // The sub-views are reset here along with the screen, so a used button and counter do not
        // carry over to the next opening.
        view.playButtonView?.ResetView();
        view.counterView?.ResetView();
        base.ResetController();
    }

    public override void AddHandlers()
    {
        view.playButton?.OnClick.AddListener(PlayAction);
        view.OnOpenEnd += view.OpenSubViews;
    }

    /// <summary>
    /// Sets 3, 2 and 1, waiting a second after each, so the flight starts about three seconds after
    /// the press.
    /// </summary>
    IEnumerator Countdown()
    {
        var count = CountFrom;
        SetCounter(count);
        yield return CoTimer.WaitTiming(SecondsPerCount);
        while (count > 1)
        {
            count--;
            SetCounter(count);
            yield return CoTimer.WaitTiming(SecondsPerCount);
        }
        // Zero makes the view close the button and the counter before the flight starts; without a
        // player the countdown ends here.
        SetCounter(0);
        firstPlayerController?.StartGame();
    }
}
