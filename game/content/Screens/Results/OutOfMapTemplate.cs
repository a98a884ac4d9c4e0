using System.Numerics;
using Aerolune.Platform;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>The result of flying out of the playable zone: the best score, the money of the distance flown, claim and lose-it.</summary>
static class OutOfMapTemplate
{
    public static GameObject Build()
    {
        var (view, panel, panelPopIn) = ScreenKit.VeiledPanel<OutOfMapView, OutOfMapModel>(nameof(OutOfMapController), new Vector2(0f, -60f), new Vector2(984f, 1180f), ResultParts.VeilSeconds);
        view.subViews = [panelPopIn];

        ScreenKit.Title(panel, "Title", "OUT OF ZONE!", new Vector2(0f, 480f), 900f, ScreenPalette.Accent);
        ScreenKit.Label(panel, "Hint", "Stay over the slope to land.", new Vector2(0f, 380f), new Vector2(840f, 70f), ScreenMetrics.BodyText,
            color: ScreenPalette.InkSoft);
        view.scoreText = ScreenKit.Figure(panel, "Score", "BEST", "0M", new Vector2(0f, 230f), 88f);
        view.moneyText = ScreenKit.MoneyFigure(panel, "Money", "EARNED", new Vector2(0f, 40f), 460f);
        (view.claimButton, view.claimButtonText, view.loseItButton) = ResultParts.Choice(panel, -220f, "CLAIM", "LOSE IT");

        view.GameObject.AddComponent<OutOfMapController>().view = view;
        return view.GameObject;
    }
}
