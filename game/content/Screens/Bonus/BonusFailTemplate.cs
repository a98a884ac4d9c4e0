using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>
/// A bonus crash: the coins that are lost, and after the first crash of a visit a countdown ring with a
/// retry over a skip. After a later crash the view drops the countdown and the retry and spreads the
/// title and the coins over the room they leave.
/// </summary>
static class BonusFailTemplate
{
    const float CounterSize = 240f;

    public static GameObject Build()
    {
        var (view, panel, panelPopIn) = ResultParts.Frame<BonusFailView, BonusFailModel>(nameof(BonusFailController), -60f, 1300f);
        view.titleText = ScreenKit.Title(panel, "Title", "GLIDER CRASHED!", new Vector2(0f, 520f), 900f, ScreenPalette.Bad);
        view.moneyImage = ScreenKit.Icon(panel, "Coin", ScreenIcons.Coin, new Vector2(-100f, 340f), 96f);
        view.moneyText = ScreenKit.Label(panel, "Money", "0", new Vector2(110f, 340f), new Vector2(300f, 120f), 96f, TextAnchor.MiddleLeft, ScreenPalette.MoneyText);
        view.moneyText.Bold = true;
        view.moneyText.Wrap = TextWrap.Overflow;

        var counter = ScreenKit.Group(panel, "Counter", new Vector2(0f, 70f), new Vector2(CounterSize));
        ScreenKit.Label(counter, "Caption", "RETRY IN", new Vector2(0f, CounterSize / 2f + 40f), new Vector2(600f, 60f), ScreenMetrics.BodyText, color: ScreenPalette.InkSoft);
        ScreenKit.Icon(counter, "Ring", ScreenIcons.Glow, Vector2.Zero, CounterSize, ScreenPalette.Primary);
        view.counterText = ScreenKit.Label(counter, "Count", "5", Vector2.Zero, new Vector2(CounterSize), 150f, color: ScreenPalette.OnPrimary);
        view.counterText.Bold = true;
        view.counterView = ScreenKit.PopIn(counter);

        var buttons = ScreenKit.Group(panel, "Buttons", new Vector2(0f, -330f), new Vector2(900f, 420f));
        (view.claimButton, view.claimText, view.loseItButton) = ResultParts.Choice(buttons, 60f, "RETRY", "LOSE IT");
        view.loseItText = view.loseItButton.GetComponentInChildren<Text>()!;
        var buttonsPopIn = ScreenKit.PopIn(buttons);
        view.buttonsView = buttonsPopIn;
        view.subViews = [panelPopIn, buttonsPopIn];

        view.GameObject.AddComponent<BonusFailController>().view = view;
        return view.GameObject;
    }
}
