using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class MainScreenController : Controller<MainScreenView, MainScreenModel>
{
    public override void AddHandlers() { }
}
