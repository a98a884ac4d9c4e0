/*
 * Builds the crash result from the shared ResultParts pieces, stores in the view the texts and
 * buttons the screen works with, and adds the controller last, so the view it receives is already
 * filled.
 */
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
        var (view, panel, panelPopIn) = ResultParts.Frame<FailView, FailModel>(nameof(FailController), -60f, 1300f);
        view.subViews = [panelPopIn];

        ResultParts.Heading(panel, 540f, "GLIDER CRASHED!", ScreenPalette.Bad);
        (view.meterText, view.scoreText) = ResultParts.Distances(panel, 350f);
        // With a height of 190 centred on 145, the chart covers 50 to 240, between the distances
        // and the money.
        FlightChartPart.Build(panel, 145f);
        view.moneyText = ScreenKit.MoneyFigure(panel, "Money", "EARNED", new Vector2(0f, -80f), 460f);
        (view.claimButton, view.claimButtonText, view.loseItButton) = ResultParts.Choice(panel, -340f, "CLAIM", "LOSE IT");

        view.GameObject.AddComponent<FailController>().view = view;
        return view.GameObject;
    }
}
