using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class LiftTutorialController : Controller<LiftTutorialView>
{
    public void EndAnim() => throw new NotImplementedException();

    public override void AddHandlers() { }
}
