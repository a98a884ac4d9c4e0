using System.Numerics;
using Aerolune.Platform;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>The new glider on a golden glow, with a claim that puts the player in it and a lose-it that keeps the current one.</summary>
static class GliderUnlockedScreenTemplate
{
    public static GameObject Build()
    {
        var (view, panel, panelPopIn) = ScreenKit.VeiledPanel<GliderUnlockedScreenView, GliderUnlockedScreenModel>(nameof(GliderUnlockedScreenController), new Vector2(0f, -60f), new Vector2(984f, 1280f), ResultParts.VeilSeconds);
        view.subViews = [panelPopIn];

        ScreenKit.Title(panel, "Title", "NEW GLIDER!", new Vector2(0f, 530f), 900f, ScreenPalette.Primary);
        ScreenKit.Label(panel, "Hint", "You unlocked a new glider.", new Vector2(0f, 430f), new Vector2(840f, 70f), ScreenMetrics.BodyText,
            color: ScreenPalette.InkSoft);
        ScreenKit.Icon(panel, "Glow", ScreenIcons.Glow, new Vector2(0f, 110f), 620f);
        view.unlockedGliderImage = ScreenKit.Icon(panel, "Picture", ScreenIcons.GliderSailplane, new Vector2(0f, 110f), 480f);
        (view.claimButton, _, view.loseItButton) = ResultParts.Choice(panel, -290f, "FLY IT!", "LATER");

        (view.gliderImage, view.footLauncherImage, view.helicopterImage, view.handGliderImage, view.blueGliderImage) = ResultParts.GliderPictures();

        view.GameObject.AddComponent<GliderUnlockedScreenController>().view = view;
        return view.GameObject;
    }
}
