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
        var (view, panel, panelPopIn) = ResultParts.Frame<OutOfMapView, OutOfMapModel>(nameof(OutOfMapController), -60f, 1300f);
        view.subViews = [panelPopIn];

        ResultParts.Heading(panel, 540f, "OUT OF ZONE!", ScreenPalette.Accent, "Stay over the slope to land.");
        view.scoreText = ResultParts.Best(panel, new Vector2(0f, 290f));
        FlightChartPart.Build(panel, 110f);
        view.moneyText = ScreenKit.MoneyFigure(panel, "Money", "EARNED", new Vector2(0f, -100f), 460f);
        (view.claimButton, view.claimButtonText, view.loseItButton) = ResultParts.Choice(panel, -340f, "CLAIM", "LOSE IT");

        view.GameObject.AddComponent<OutOfMapController>().view = view;
        return view.GameObject;
    }
}
