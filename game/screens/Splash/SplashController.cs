using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class SplashController : Controller<SplashView, SplashModel>
{
    public override void AddHandlers() { }
}
