using Aerolune.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class TapToStartController : Controller<TapToStartView, TapToStartModel>
{
    public IBonusRunPlayer? firstPlayerController;

    public override void AddHandlers() { }
}
