using System.Numerics;
using Aerolune.Platform;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>The crash's result: the distance and best score, the share of money the crash still pays, claim and lose-it.</summary>
static class FailTemplate
{
    public static GameObject Build()
    {
        var (view, panel, panelPopIn) = ScreenKit.VeiledPanel<FailView, FailModel>(nameof(FailController), new Vector2(0f, -60f), new Vector2(984f, 1180f), ResultParts.VeilSeconds);
        view.subViews = [panelPopIn];

        ScreenKit.Title(panel, "Title", "GLIDER CRASHED!", new Vector2(0f, 480f), 900f, ScreenPalette.Bad);
        view.meterText = ScreenKit.Figure(panel, "Meter", "DISTANCE", "0M", new Vector2(-220f, 290f), 88f);
        view.scoreText = ScreenKit.Figure(panel, "Score", "BEST", "0M", new Vector2(220f, 290f), 88f);
        view.moneyText = ScreenKit.MoneyFigure(panel, "Money", "EARNED", new Vector2(0f, 40f), 460f);
        (view.claimButton, view.claimButtonText, view.loseItButton) = ResultParts.Choice(panel, -220f, "CLAIM", "LOSE IT");

        view.GameObject.AddComponent<FailController>().view = view;
        return view.GameObject;
    }
}
