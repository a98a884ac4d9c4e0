/*
 * Shows the result of a flight that left the zone and pays for it. Initialize computes the payout,
 * either button adds it to the save and sends the game back to the main screen, and the view's
 * OnCloseEnd triggers the unmount.
 */
using Aerolune.Managers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>Leaving the playable zone pays the distance flown, with no cap.</summary>
public sealed class OutOfMapController : ScreenWithSubViews<OutOfMapView, OutOfMapModel>
{
    protected override View[] SubViews => view.subViews;

    public override void Initialize()
    {
        base.Initialize();
        var distance = ResultSteps.Distance;
        model.score.Value = ResultSteps.HighScore;
        // Computed from the full distance and then truncated: 10.5 metres at 3 per metre pays 31.
        model.money.Value = (int)(distance * Configuration.IncomePerMeter);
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
        // Saved before FinalizeResult, because the header refresh there reads the stored balance.
        SaveManager.Instance.AddMoney(model.money.Value);
        FinalizeResult();
    }

    public void FinalizeResult()
    {
        Close();
        ResultSteps.RefreshHeaderMoney();
        ResultSteps.BackToMainScreen();
    }

    public void OnClose() => UIManager.Instance.Unmount<OutOfMapController>();
}
