using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class OutOfMapController : Controller<OutOfMapView, OutOfMapModel>
{
    public override void AddHandlers() { }
}
