using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class HeaderController : Controller<HeaderView, HeaderModel>
{
    public override void AddHandlers() { }
}
