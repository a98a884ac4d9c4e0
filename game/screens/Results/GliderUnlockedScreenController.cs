using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class GliderUnlockedScreenController : Controller<GliderUnlockedScreenView, GliderUnlockedScreenModel>
{
    public override void AddHandlers() { }
}
