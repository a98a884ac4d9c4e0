using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>
/// The landing's result: the distance and best score, the gacha dial, the run's money, the next
/// glider's picture brightening with its progress, a big claim paying the multiplied money and a small
/// lose-it.
/// </summary>
static class CompletedScreenTemplate
{
    const float GliderSize = 190f;

    public static GameObject Build()
    {
        var (view, panel, panelPopIn) = ResultParts.Frame<CompletedScreenView, CompletedScreenModel>(nameof(CompletedScreenController), -90f, 1640f);
        view.subViews = [panelPopIn];

        ResultParts.Heading(panel, 720f, "NICE LANDING!");
        (view.meterText, view.scoreText) = ResultParts.Distances(panel, 550f);
        FlightChartPart.Build(panel, 375f);

        view.gachaController = Gacha(panel, new Vector2(0f, -20f), 600f);
        view.moneyText = ScreenKit.MoneyLabel(panel, "Money", new Vector2(0f, -100f), 420f);

        var next = ScreenKit.Group(panel, "Next Glider", new Vector2(0f, -290f), new Vector2(840f, GliderSize));
        ScreenKit.Label(next, "Caption", "NEXT GLIDER", new Vector2(120f, 40f), new Vector2(520f, 60f), ScreenMetrics.BodyText, TextAnchor.MiddleLeft, ScreenPalette.InkSoft);
        view.unlockedGliderImage = ScreenKit.Icon(next, "Picture", ScreenIcons.GliderSailplane, new Vector2(-300f, 0f), GliderSize);
        view.percentText = ScreenKit.Label(next, "Percent", "0%", new Vector2(120f, -35f), new Vector2(520f, 90f), ScreenMetrics.ButtonText, TextAnchor.MiddleLeft);
        view.percentText.Bold = true;

        (view.claimButton, view.xClaimText, view.loseItButton) = ResultParts.Choice(panel, -500f, "CLAIM", "LOSE IT");
        view.xClaimText.RectTransform.AnchorMax = new Vector2(0.45f, 1f);
        view.xMoneyText = ClaimMoney(view.claimButton);

        (view.gliderImage, view.footLauncherImage, view.helicopterImage, view.handGliderImage, view.blueGliderImage) = ResultParts.GliderPictures();

        view.GameObject.AddComponent<CompletedScreenController>().view = view;
        return view.GameObject;
    }

    /// <summary>The kit's dial with its hub at <paramref name="hub"/>; the gacha on the dial turns the needle.</summary>
    static GachaController Gacha(Component panel, Vector2 hub, float width)
    {
        var needle = ScreenKit.GachaDial(panel, "Gacha", hub + new Vector2(0f, width / 4f), width);
        var gacha = needle.Parent!.GameObject.AddComponent<GachaController>();
        gacha.picker = needle;
        return gacha;
    }

    /// <summary>A coin and the multiplied money on the button's right half; its caption keeps the left.</summary>
    static Text ClaimMoney(Button claim)
    {
        ScreenKit.Icon(claim, "Coin", ScreenIcons.Coin, new Vector2(-30f, 6f), 96f);
        var money = ScreenKit.Label(claim, "Claim Money", "0", new Vector2(190f, 6f), new Vector2(260f, 120f), ScreenMetrics.ButtonText, TextAnchor.MiddleLeft, ScreenPalette.OnPrimary);
        money.Bold = true;
        money.Wrap = TextWrap.Overflow;
        return money;
    }
}
