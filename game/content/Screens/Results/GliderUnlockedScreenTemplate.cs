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
        var (view, panel, panelPopIn) = ResultParts.Frame<GliderUnlockedScreenView, GliderUnlockedScreenModel>(nameof(GliderUnlockedScreenController), -60f, 1280f);
        view.subViews = [panelPopIn];

        ResultParts.Heading(panel, 530f, "NEW GLIDER!", ScreenPalette.Primary, "You unlocked a new glider.");
        ScreenKit.Icon(panel, "Glow", ScreenIcons.Glow, new Vector2(0f, 110f), 620f);
        view.unlockedGliderImage = ScreenKit.Icon(panel, "Picture", ScreenIcons.GliderSailplane, new Vector2(0f, 110f), 480f);
        (view.claimButton, _, view.loseItButton) = ResultParts.Choice(panel, -290f, "FLY IT!", "LATER");

        (view.gliderImage, view.footLauncherImage, view.helicopterImage, view.handGliderImage, view.blueGliderImage) = ResultParts.GliderPictures();

        view.GameObject.AddComponent<GliderUnlockedScreenController>().view = view;
        return view.GameObject;
    }
}
