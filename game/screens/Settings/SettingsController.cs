using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

public sealed class SettingsController : Controller<SettingsView, SettingsModel>
{
    public override void AddHandlers() { }
}
