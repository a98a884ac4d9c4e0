using Aerolune.Types;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class BonusScreenController : Controller<BonusScreenView, BonusScreenModel>
{
    public void UpdateData(StageType stageType) { }

    public override void AddHandlers() { }
}
