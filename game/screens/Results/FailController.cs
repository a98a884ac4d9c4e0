/*
 * Shows the result of a crash and pays for it. Initialize works out the payout once, both buttons
 * add it to the save, and the return to the main screen follows at once, with no counting
 * coroutine. The unmount happens separately, when the view reports the end of its closing.
 */
using Aerolune.Managers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>A crash still pays a share of the distance flown.</summary>
public sealed class FailController : ScreenWithSubViews<FailView, FailModel>
{
    protected override View[] SubViews => view.subViews;

    public override void Initialize()
    {
        base.Initialize();
        var distance = ResultSteps.Distance;
        model.meter.Value = (int)distance;
        model.score.Value = ResultSteps.HighScore;
        // FailMultiplierCap scales the payout as a factor, and the fraction is dropped only after
        // the whole product.
        model.money.Value = (int)(distance * Configuration.IncomePerMeter * RemoteConfigManager.Instance.RemoteSettings.FailMultiplierCap);
        model.incomeMultiplier.Value = 1;
    }

    public override void AddHandlers()
    {
        view.claimButton.OnClick.AddListener(ClaimAction);
        view.loseItButton.OnClick.AddListener(LoseItAction);
        view.OnOpenEnd += view.OpenSubViews;
        view.OnCloseEnd += OnClose;
    }

    public void ClaimAction()
    {
        Close();
        SaveManager.Instance.AddMoney(model.money.Value * model.incomeMultiplier.Value);
        ResultSteps.BackToMainScreen();
    }

    public void LoseItAction()
    {
        // Must come before FinalizeResult, whose header refresh shows the saved balance.
        SaveManager.Instance.AddMoney(model.money.Value);
        FinalizeResult();
    }

    public void FinalizeResult()
    {
        Close();
        ResultSteps.RefreshHeaderMoney();
        ResultSteps.BackToMainScreen();
    }

    public void OnClose() => UIManager.Instance.Unmount<FailController>();
}
