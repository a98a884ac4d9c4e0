using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class SettingsView : CurveFadeView<SettingsModel>
{
    protected override void Bind() { }

    protected override void Unbind() { }
}
