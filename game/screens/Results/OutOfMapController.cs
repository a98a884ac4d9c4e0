/*
 * Fills the out-of-zone result from the distance flown and the saved high score, then pays it
 * through ResultSteps. With the multiplier fixed at 1, claiming and losing it add the same amount.
 */
using Aerolune.Managers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.UI.Controllers;

/// <summary>Leaving the playable zone pays the distance flown, with no cap.</summary>
public sealed class OutOfMapController : ResultScreenController<OutOfMapView, OutOfMapModel>
{
    public override void Initialize()
    {
        base.Initialize();
        model.score.Value = ResultSteps.HighScore;
        model.money.Value = (int)(ResultSteps.Distance * Configuration.IncomePerMeter);
        model.incomeMultiplier.Value = 1;
    }

    public override void ClaimAction() => ResultSteps.Claim(this, model.money.Value * model.incomeMultiplier.Value);

    public override void LoseItAction() => ResultSteps.LoseIt(this, model.money.Value);

    public override void OnClose() => UIManager.Instance.Unmount<OutOfMapController>();
}
