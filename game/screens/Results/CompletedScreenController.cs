/*
 * Turns the flown distance into money and pays it out once the player chooses a button. Initialize
 * fills the model and starts the gacha, whose prize changes keep rewriting incomeMultiplier.
 * Claiming pays money times that multiplier, the other button pays money alone, and both run
 * MoneyWinProcess, which saves the win, counts the header up and ends in FinalizeResult.
 */
using System.Collections;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using Aerolune.Utility;

namespace Aerolune.UI.Controllers;

/// <summary>The landing's payout: the gacha's zone multiplies it on a claim, and the header counts it up before the game goes back to the main screen.</summary>
public sealed class CompletedScreenController : ResultScreenController<CompletedScreenView, CompletedScreenModel>
{
    const float MoneyWinDuration = 1f;

    public override void Initialize()
    {
        base.Initialize();
        var distance = ResultSteps.Distance;
        model.meter.Value = (int)distance;
        model.score.Value = ResultSteps.HighScore;
        // The cast cuts the fraction after all factors are multiplied, so a product of 149.9 pays
        // 149.
        model.money.Value = (int)(distance * Configuration.IncomePerMeter * StageManager.Instance.CurrentStage.landedMultiplier
            * RemoteConfigManager.Instance.RemoteSettings.LandingMultiplierCap);
        model.gliderType.Value = RemoteConfigManager.Instance.GetNextUnlockGliderType().Glider;
        model.gliderPercent.Value = SaveManager.Instance.GetFloat(UserConstants.NextUnlockGliderProgress, 0f);
        // Set before the spin starts, so a claim without any prize change pays the plain amount.
        model.incomeMultiplier.Value = 1;
        StartGacha();
    }

    public override void AddHandlers()
    {
        base.AddHandlers();
        view.gachaController.onPrizeChange += OnGachaPrizeChange;
    }

    public void StartGacha()
    {
        if (view.gachaController.GameObject.ActiveSelf) view.gachaController.StartSpinning(GachaPrizeTable.Weights);
    }

    public void OnGachaPrizeChange(int index) => model.incomeMultiplier.Value = GetGachaMultiplier(index);

    public int GetGachaMultiplier(int stoppedIndex) => GachaPrizeTable.Multiplier(stoppedIndex);

    public override void ClaimAction()
    {
        RemoveClickBindings();
        if (view.gachaController.GameObject.ActiveSelf) view.gachaController.Stop();
        // The product is computed here, before the coroutine runs, so a later prize change cannot
        // alter the payout.
        CoTimer.RunCoroutine(this, MoneyWinProcess(model.money.Value * model.incomeMultiplier.Value, MoneyWinDuration));
    }

    public override void LoseItAction()
    {
        RemoveClickBindings();
        CoTimer.RunCoroutine(this, MoneyWinProcess(model.money.Value, MoneyWinDuration));
    }

    /// <summary>So that the payout starts once, whichever button is pressed and however often.</summary>
    public void RemoveClickBindings()
    {
        view.loseItButton.OnClick.RemoveListener(LoseItAction);
        view.claimButton.OnClick.RemoveListener(ClaimAction);
    }

    public void FinalizeResult()
    {
        Close();
        ResultSteps.BackToMainScreen();
    }

    public override void OnClose() => UIManager.Instance.Unmount<CompletedScreenController>();

    /// <summary>The win is saved at once; the header then counts from the old balance to the new one over <paramref name="duration"/> seconds.</summary>
    IEnumerator MoneyWinProcess(int winAmount, float duration)
    {
        var saves = SaveManager.Instance;
        // Read before AddMoney, because the header has to start counting from the balance without
        // the win.
        var currentAmount = saves.GetMoney();
        saves.AddMoney(winAmount);
        AudioManager.Instance.PlaySound(MusicType.EarnCoin);
        if (UIManager.Instance.TryGetCached<HeaderController>(out var header))
        {
            header!.SetMoney(currentAmount);
            yield return null;
            var t = 0f;
            while (true)
            {
                t += Time.DeltaTime;
                var progress = t / duration;
                if (progress >= 1f)
                {
                    // Sets the exact total, since the last frame rarely lands on a progress of
                    // exactly 1.
                    header.SetMoney(currentAmount + winAmount);
                    break;
                }
                // With a balance of 100, a win of 50 and half the duration gone, this shows 100 +
                // 25 = 125.
                header.SetMoney(currentAmount + (int)(progress * winAmount));
                yield return null;
            }
        }
        else
        {
            // Without a header there is nothing to count, but the screen still stays up for the
            // same time.
            yield return new WaitForSeconds(duration);
        }
        FinalizeResult();
    }
}
