using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class GamePlayTutorialController : Controller<GamePlayTutorialView>
{
    public void EndAnim() => throw new NotImplementedException();

    public override void AddHandlers() { }
}
