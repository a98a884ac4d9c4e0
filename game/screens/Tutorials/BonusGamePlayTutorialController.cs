using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class BonusGamePlayTutorialController : Controller<BonusGamePlayTutorialView>
{
    public override void AddHandlers() { }
}
