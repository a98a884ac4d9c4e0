using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;

namespace Aerolune.Content.Screens;

/// <summary>
/// One upgrade button as a white card: pictogram, name, level, and the price with a coin, or the advert
/// sign where there is no price; a bobbing "UPGRADE" hint above it when the screen points at it.
/// </summary>
static class UpgradeCard
{
    public const string HintText = "UPGRADE";
    const float NameText = 36f;
    const float SmallText = 34f;
    const float CostWidth = 300f;

    /// <summary>Small enough for the six characters of the longest price a card shows ("999999", "999.9M").</summary>
    const float CostText = 40f;

    public static UpgradeLevelButtonController Build(Component parent, string name, string title, string pictogram, Vector2 position)
    {
        var size = MainScreenLayout.UpgradeCardSize;
        var button = ScreenKit.CardButton(parent, name, position, size, ScreenAnchor.Bottom);
        var caption = ScreenKit.Label(button, "Name", title, new Vector2(0f, 22f), new Vector2(size.X - 16f, 50f), NameText, TextAnchor.MiddleCenter, ScreenPalette.Ink);
        caption.Bold = true;
        caption.Wrap = TextWrap.Overflow;
        ScreenKit.Icon(button, "Pictogram", pictogram, new Vector2(0f, 100f), 110f);

        var card = button.GameObject.AddComponent<UpgradeLevelButtonController>();
        card.upgradeButton = button;
        card.viewComponent = ScreenKit.PopIn(button);
        card.levelText = Level(button);
        var cost = ScreenKit.Group(button, "CostSign", new Vector2(0f, -112f), new Vector2(CostWidth, ScreenMetrics.MoneyLabelHeight));
        card.costText = ScreenKit.MoneyLabel(cost, "Cost", Vector2.Zero, CostWidth);
        card.costText.FontSize = CostText;
        card.costSign = cost.GameObject;
        card.rewardedAdSign = AdSign(button);
        card.upgradeText = Hint(button);
        return card;
    }

    /// <summary>"LEVEL" and the number beside it; the caption belongs to the number, so both hide at level 0.</summary>
    static Text Level(Component card)
    {
        // The number's box starts 75 - 55 = 20 right of the card's middle. The caption is placed
        // from the number's centre, so it sits at 75 - 142 = -67 and ends at 8, 12 units before
        // the number.
        var level = ScreenKit.Label(card, "Level", "0", new Vector2(75f, -38f), new Vector2(110f, 56f), SmallText, TextAnchor.MiddleLeft, ScreenPalette.Ink);
        level.Bold = true;
        ScreenKit.Label(level, "Caption", "LEVEL", new Vector2(-142f, 0f), new Vector2(150f, 56f), SmallText, TextAnchor.MiddleRight, ScreenPalette.InkSoft);
        return level;
    }

    /// <summary>
    /// Sits on the same centre as the price, so the two would overlap if both were shown; it starts
    /// hidden and the price visible.
    /// </summary>
    static GameObject AdSign(Component card)
    {
        var sign = ScreenKit.Pill(card, "RewardedAd", new Vector2(0f, -112f), new Vector2(230f, 90f));
        ScreenKit.Icon(sign, "Video", ScreenIcons.Video, new Vector2(-52f, 0f), 70f);
        ScreenKit.Label(sign, "Text", "AD", new Vector2(36f, 0f), new Vector2(110f, 70f), ScreenMetrics.BodyText, TextAnchor.MiddleCenter, ScreenPalette.Ink).Bold = true;
        sign.GameObject.SetActive(false);
        return sign.GameObject;
    }

    static Transform Hint(Component card)
    {
        // Half the card's height plus 80 puts the centre at 250; with a height of 96 the hint
        // starts at 202, 32 above the card's top edge.
        var hint = ScreenKit.Pill(card, "UpgradeHint", new Vector2(0f, MainScreenLayout.UpgradeCardSize.Y / 2f + 80f), new Vector2(300f, 96f));
        ScreenKit.Icon(hint, "Arrow", ScreenIcons.ArrowUp, new Vector2(-104f, 4f), 72f);
        ScreenKit.Label(hint, "Text", HintText, new Vector2(30f, 0f), new Vector2(210f, 80f), 40f, TextAnchor.MiddleCenter, ScreenPalette.Good).Bold = true;
        hint.GameObject.SetActive(false);
        return hint.Transform;
    }
}
