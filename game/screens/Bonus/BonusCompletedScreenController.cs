using Aerolune.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class BonusCompletedScreenController : Controller<BonusCompletedScreenView, BonusCompletedScreenModel>
{
    public void UpdateData(IBonusRunPlayer? playerController) { }

    public override void AddHandlers() { }
}
