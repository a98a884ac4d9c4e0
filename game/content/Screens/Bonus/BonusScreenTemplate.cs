/*
 * Builds the pop-up that offers a bonus stage, on the same result frame as the finish and crash
 * screens; BonusScreens registers Build for BonusScreenController.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>The bonus offer: the stage's picture and name, a big play and a small skip that takes the landing's own result.</summary>
static class BonusScreenTemplate
{
    public static GameObject Build()
    {
        var (view, panel, panelPopIn) = ResultParts.Frame<BonusScreenView, BonusScreenModel>(nameof(BonusScreenController), -60f, 1300f);
        view.subViews = [panelPopIn];

        ResultParts.Heading(panel, 540f, "BONUS STAGE!", ScreenPalette.Primary, "Fly through and pick up the coins.");
        // The view carries both stage pictures, so either can be put into the level image without
        // another lookup here.
        view.caveSprite = Sprites.Get(ScreenIcons.BonusCave);
        view.fieldSprite = Sprites.Get(ScreenIcons.BonusField);
        // Starts on the field picture, matching the "FIELD" name below; change the two together so
        // the template stays consistent.
        view.levelImage = ScreenKit.Icon(panel, "Level Image", ScreenIcons.BonusField, new Vector2(0f, 130f), 460f);
        view.levelName = ScreenKit.Title(panel, "Level Name", "FIELD", new Vector2(0f, -150f), 900f, ScreenPalette.Ink);
        (view.playButton, _, view.skipButton) = ResultParts.Choice(panel, -330f, "PLAY", "SKIP IT!");

        // Comes after the view's sprites, texts and buttons are assigned, so the controller is
        // handed a filled view.
        view.GameObject.AddComponent<BonusScreenController>().view = view;
        return view.GameObject;
    }
}
