using System.Collections;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using Aerolune.Utility;

namespace Aerolune.UI.Controllers;

/// <summary>A bonus crash pays nothing; the first of a visit offers a retry for five seconds, a later one only the way back.</summary>
public sealed class BonusFailController : ResultScreenController<BonusFailView, BonusFailModel>
{
    const int CountdownSeconds = 5;

    public IBonusRunPlayer? firstPlayerController;

    Routine? countdown;

    public void UpdateData(IBonusRunPlayer? playerController)
    {
        firstPlayerController = playerController;
        if (playerController is null) Debug.LogWarning("The bonus fail screen has no bonus player; it offers no retry.");
        model.money.Value = playerController?.CollectMoney ?? 0;
        model.isFirstGame = playerController is { BonusGameCounter: < 2 };
        if (model.isFirstGame)
        {
            view.UpdateUIForFirstCrash();
            countdown = CoTimer.RunCoroutine(this, CounterForPlayGame());
        }
        else
        {
            view.UpdateUIForSecondCrash();
        }
    }

    /// <summary>The countdown ends with the close: run out during the fade-out of a retry, it would send the restarted player back to the main world.</summary>
    public override void Close()
    {
        countdown?.Stop();
        BonusResultSteps.CloseAfterFirstSubView(view, view.subViews);
        if (model.isFirstGame) view.counterView.Close();
    }

    /// <summary>The retry: once only, as the button stops taking presses.</summary>
    public override void ClaimAction()
    {
        view.claimButton.Interactable = false;
        if (model.isFirstGame)
        {
            firstPlayerController!.AfterFailRetry = true;
            Close();
            GameManager.Instance.SetGameState(GameState.GamePlayStart);
        }
        else
        {
            Close();
            BonusResultSteps.OpenGamePlayScene();
        }
    }

    public override void LoseItAction()
    {
        Close();
        BonusResultSteps.OpenGamePlayScene();
    }

    public override void OnClose() => UIManager.Instance.Unmount<BonusFailController>();

    /// <summary>Shows 5, 4, 3, 2, 1 a second apart, then gives up the retry.</summary>
    IEnumerator CounterForPlayGame()
    {
        var count = CountdownSeconds;
        model.counter.Value = count;
        yield return CoTimer.WaitTiming(1f);
        while (true)
        {
            var previous = count;
            count--;
            if (previous == 1)
            {
                LoseItAction();
                yield break;
            }
            model.counter.Value = count;
            yield return CoTimer.WaitTiming(1f);
        }
    }
}
