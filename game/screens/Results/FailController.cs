using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class FailController : Controller<FailView, FailModel>
{
    public override void AddHandlers() { }
}
