using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Views;

/// <summary>The objective panel: a reset button, and sub-views that open and close with it.</summary>
public sealed class ObjectiveView : View<ObjectiveModel>
{
    public View[]? subviews;
    public Button? resetGameButton;
    public Button? demoButton;

    public override void ResetView() { }

    public override void Open()
    {
        base.Open();
        ScreenPattern.OpenAll(subviews);
    }

    public override void Close()
    {
        base.Close();
        ScreenPattern.CloseAll(subviews);
    }

    protected override void Bind() { }

    protected override void Unbind() { }
}
