using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class ChooseNicknameView : CurveScaleView<ChooseNicknameModel>
{
    protected override void Bind() { }

    protected override void Unbind() { }
}
