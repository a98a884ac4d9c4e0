using System.Numerics;
using Aerolune.Platform;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>The result of flying out of the playable zone: the best score, the money of the distance flown, claim and lose-it.</summary>
static class OutOfMapTemplate
{
    public static GameObject Build()
    {
        var root = ResultParts.Root(nameof(OutOfMapController));
        var (panel, opening) = ResultParts.Panel(root, new Vector2(0f, -60f), new Vector2(984f, 1180f));
        var view = root.GameObject.AddComponent<OutOfMapView>();
        ResultParts.SetShadeTiming(view);
        view.subViews = [opening];

        ScreenKit.Title(panel, "Title", "OUT OF ZONE!", new Vector2(0f, 480f), 900f, ScreenPalette.Accent);
        ScreenKit.Label(panel, "Hint", "Stay over the slope to land.", new Vector2(0f, 380f), new Vector2(840f, 70f), ScreenMetrics.BodyText,
            color: ScreenPalette.InkSoft);
        view.scoreText = ResultParts.Figure(panel, "Score", "BEST", new Vector2(0f, 230f), 88f);
        view.moneyText = ResultParts.Money(panel, new Vector2(0f, 40f));
        (view.claimButton, view.claimButtonText, view.loseItButton) = ResultParts.Choice(panel, -220f, "CLAIM", "LOSE IT");

        view.foregroundBlocker = ResultParts.Blocker(root);
        root.GameObject.AddComponent<OutOfMapController>().view = view;
        return root.GameObject;
    }
}
