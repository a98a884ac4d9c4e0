using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class CompletedScreenController : Controller<CompletedScreenView, CompletedScreenModel>
{
    public override void AddHandlers() { }
}
