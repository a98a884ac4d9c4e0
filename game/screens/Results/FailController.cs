/*
 * Fills the crash result's model from the finished run and pays it out through ResultSteps. The
 * multiplier is fixed at 1, so the claim and lose-it buttons both add the same amount to the saved
 * balance.
 */
using Aerolune.Managers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.UI.Controllers;

/// <summary>A crash still pays a share of the distance flown.</summary>
public sealed class FailController : ResultScreenController<FailView, FailModel>
{
    public override void Initialize()
    {
        base.Initialize();
        var distance = ResultSteps.Distance;
        model.meter.Value = (int)distance;
        model.score.Value = ResultSteps.HighScore;
        // The cast comes after the whole product, so only the final fraction is dropped.
        model.money.Value = (int)(distance * Configuration.IncomePerMeter * RemoteConfigManager.Instance.RemoteSettings.FailMultiplierCap);
        model.incomeMultiplier.Value = 1;
    }

    public override void ClaimAction() => ResultSteps.Claim(this, model.money.Value * model.incomeMultiplier.Value);

    public override void LoseItAction() => ResultSteps.LoseIt(this, model.money.Value);

    public override void OnClose() => UIManager.Instance.Unmount<FailController>();
}
