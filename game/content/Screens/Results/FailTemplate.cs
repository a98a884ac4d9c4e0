using System.Numerics;
using Aerolune.Platform;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>The crash's result: the distance and best score, the share of money the crash still pays, claim and lose-it.</summary>
static class FailTemplate
{
    public static GameObject Build()
    {
        var root = ResultParts.Root(nameof(FailController));
        var (panel, opening) = ResultParts.Panel(root, new Vector2(0f, -60f), new Vector2(984f, 1180f));
        var view = root.GameObject.AddComponent<FailView>();
        ResultParts.SetShadeTiming(view);
        view.subViews = [opening];

        ScreenKit.Title(panel, "Title", "GLIDER CRASHED!", new Vector2(0f, 480f), 900f, ScreenPalette.Bad);
        view.meterText = ResultParts.Figure(panel, "Meter", "DISTANCE", new Vector2(-220f, 290f), 88f);
        view.scoreText = ResultParts.Figure(panel, "Score", "BEST", new Vector2(220f, 290f), 88f);
        view.moneyText = ResultParts.Money(panel, new Vector2(0f, 40f));
        (view.claimButton, view.claimButtonText, view.loseItButton) = ResultParts.Choice(panel, -220f, "CLAIM", "LOSE IT");

        view.foregroundBlocker = ResultParts.Blocker(root);
        root.GameObject.AddComponent<FailController>().view = view;
        return root.GameObject;
    }
}
