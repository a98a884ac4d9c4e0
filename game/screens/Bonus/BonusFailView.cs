using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class BonusFailView : CurveFadeView<BonusFailModel>
{
    protected override void Bind() { }

    protected override void Unbind() { }
}
