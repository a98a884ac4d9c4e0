using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class BonusGamePlayTutorialController : Controller<BonusGamePlayTutorialView>
{
    public void EndAnim() => throw new NotImplementedException();

    public override void AddHandlers() { }
}
