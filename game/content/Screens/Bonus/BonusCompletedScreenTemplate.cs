/*
 * Builds the payout pop-up for a finished bonus stage, filling a shared result frame's view with
 * its texts and buttons; BonusScreens registers Build for BonusCompletedScreenController.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>A finished bonus stage: the coins collected, paid by either button on the way back to the slope.</summary>
static class BonusCompletedScreenTemplate
{
    public static GameObject Build()
    {
        var (view, panel, panelPopIn) = ResultParts.Frame<BonusCompletedScreenView, BonusCompletedScreenModel>(nameof(BonusCompletedScreenController), -60f, 1080f);
        view.subViews = [panelPopIn];

        ResultParts.Heading(panel, 420f, "STAGE CLEARED!", ScreenPalette.Good, "Every coin you picked up is yours.");
        // Centred at 90 and 420 across, the glow spans -120 to 300, so the money figure at 60 sits
        // inside it.
        ScreenKit.Icon(panel, "Glow", ScreenIcons.Glow, new Vector2(0f, 90f), 420f);
        view.moneyText = ScreenKit.MoneyFigure(panel, "Money", "COLLECTED", new Vector2(0f, 60f), 460f);
        (view.claimButton, _, view.loseItButton) = ResultParts.Choice(panel, -190f, "CLAIM", "BACK");

        // Attached last, so the view it receives already holds its money text and buttons.
        view.GameObject.AddComponent<BonusCompletedScreenController>().view = view;
        return view.GameObject;
    }
}
