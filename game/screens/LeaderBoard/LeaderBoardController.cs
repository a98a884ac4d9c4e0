using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class LeaderBoardController : Controller<LeaderBoardView, LeaderBoardModel>
{
    public override void AddHandlers() { }
}
