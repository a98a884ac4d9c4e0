using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>A slim bar along the top: the distance flown in the middle, the money at the right.</summary>
static class HeaderTemplate
{
    static readonly Vector2 distanceSize = new(300f, 104f);
    const float MoneyWidth = 360f;

    /// <summary>Small enough for the six characters of the longest amount the pill shows ("999999", "999.9M").</summary>
    const float MoneyText = 52f;

    public static GameObject Build()
    {
        var root = ScreenKit.ScreenRoot(nameof(HeaderController));
        var bar = Bar(root);
        var view = root.GameObject.AddComponent<HeaderView>();
        view.contentRoot = bar.Transform;
        view.duration = 0.3f;

        var middle = -MainScreenLayout.HeaderHeight / 2f;
        var money = ScreenKit.Group(bar, "Money", new Vector2(-ScreenMetrics.Margin, middle + ScreenMetrics.MoneyLabelHeight / 2f),
            new Vector2(MoneyWidth, ScreenMetrics.MoneyLabelHeight), ScreenAnchor.TopRight);
        view.gameMoneyText = ScreenKit.MoneyLabel(money, "Amount", Vector2.Zero, MoneyWidth);
        view.gameMoneyText.FontSize = MoneyText;
        view.gameMoneyView = ScreenKit.PopIn(money);

        var pill = ScreenKit.Pill(bar, "Distance", new Vector2(0f, middle), distanceSize);
        view.distanceText = ScreenKit.Label(pill, "Text", "0M", Vector2.Zero, distanceSize, ScreenMetrics.ButtonText, TextAnchor.MiddleCenter, ScreenPalette.Ink);
        view.distanceText.Bold = true;
        view.distanceView = ScreenKit.PopIn(pill);

        root.GameObject.AddComponent<HeaderController>().view = view;
        return root.GameObject;
    }

    /// <summary>The faded part: a soft band of shade behind the figures, so they read against a bright sky.</summary>
    static Image Bar(RectTransform root)
    {
        var bar = ScreenKit.Group(root, "Bar", Vector2.Zero, new Vector2(0f, MainScreenLayout.HeaderHeight), ScreenAnchor.Top);
        // Group puts both anchors on one point; spreading them along the top edge makes the bar as
        // wide as the root, since its own width is 0, while the height stays 150.
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        var image = bar.GameObject.AddComponent<Image>();
        image.Sprite = BarShade;
        image.RaycastTarget = false;
        image.FadesChildren = true;
        return image;
    }

    /// <summary>
    /// The rectangle reaches past the left, right and top edges, so only its lower edge is seen to
    /// soften.
    /// </summary>
    static readonly Sprite BarShade = new("Header Bar Shade",
    [
        new SpriteShape(ShapeKind.Rectangle, new Rect(-0.1f, 0f, 1.2f, 1.6f)) { Color = ScreenPalette.Shadow, Softness = 60f },
    ]);
}
