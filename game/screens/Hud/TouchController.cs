using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class TouchController : Controller<TouchView>
{
    public override void AddHandlers() { }
}
