/*
 * Builds the main screen's tree: a stretched root, a shaded content layer that carries the buttons
 * and cards, and an input blocker beside that layer. MainScreenView sits on the root and collects
 * references to the pieces, and the controller is added last and given the finished view.
 * Positions come from MainScreenLayout and are offsets from the anchor each piece names, so those
 * at the top have a negative Y.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;
using static Aerolune.Content.Screens.MainScreenLayout;

namespace Aerolune.Content.Screens;

/// <summary>
/// The screen between runs, over the glider on its lift platform: round buttons in the top corners, the
/// glider arrows at its sides, and at the bottom the three upgrade cards over a big PLAY button.
/// </summary>
static class MainScreenTemplate
{
    public const string PlayText = "PLAY";
    public const string ComingSoonText = "COMING SOON";

    public static GameObject Build()
    {
        var root = ScreenKit.ScreenRoot(nameof(MainScreenController));
        // Every button and card goes under this layer, because its image passes its fade on to its
        // children.
        var content = Backdrop(root);
        var view = root.GameObject.AddComponent<MainScreenView>();
        view.contentRoot = content.Transform;
        view.duration = 0.4f;

        var margin = ScreenMetrics.Margin;
        // Distance from the top to the second row of round buttons: 190 + 160 + 40 = 390.
        var secondRow = CornerButtonsTop + ScreenMetrics.IconButtonSize + CornerButtonsGap;
        view.settingsButton = ScreenKit.IconButton(content, "Settings", ScreenIcons.Gear, new Vector2(margin, -CornerButtonsTop), anchor: ScreenAnchor.TopLeft);
        view.leagueButton = ScreenKit.IconButton(content, "LeaderBoard", ScreenIcons.Trophy, new Vector2(-margin, -CornerButtonsTop), anchor: ScreenAnchor.TopRight);
        ScreenKit.PopIn(view.leagueButton);
        view.shopButton = ScreenKit.IconButton(content, "Shop", ScreenIcons.Shop, new Vector2(margin, -secondRow), anchor: ScreenAnchor.TopLeft);
        ScreenKit.PopIn(view.shopButton);
        // Starts 24 units right of the shop button, at 48 + 160 + 24 = 232. The sign is 100 high
        // against the button's 160, so it drops (160 - 100) / 2 = 30 further, to -420, and both
        // are centred at -470.
        view.comingSoonForShop = ComingSoon(content, new Vector2(margin + ScreenMetrics.IconButtonSize + 24f, -secondRow - (ScreenMetrics.IconButtonSize - ComingSoonSize.Y) / 2f));
        view.adsButton = ScreenKit.IconButton(content, "Ads", ScreenIcons.Video, new Vector2(-margin, -secondRow), anchor: ScreenAnchor.TopRight);

        view.selectPreviousGliderButton = ScreenKit.IconButton(content, "PreviousGlider", ScreenIcons.ArrowLeft, new Vector2(margin, GliderArrowsHeight), anchor: ScreenAnchor.Left);
        view.selectNextGliderButton = ScreenKit.IconButton(content, "NextGlider", ScreenIcons.ArrowRight, new Vector2(-margin, GliderArrowsHeight), anchor: ScreenAnchor.Right);

        // Cards are 316 wide and 334 apart, which leaves 18 between them; the outer edges lie 334
        // + 158 = 492 from the middle, 48 short of the screen's edge at 540. Their lower edge is
        // at 80 + 190 + 30 = 300, 30 above the PLAY button.
        view.speedUpgradeController = UpgradeCard.Build(content, "Speed", "SPEED", ScreenIcons.Speed, new Vector2(-UpgradeCardSpacing, UpgradeCardsBottom));
        view.motorPowerUpgradeController = UpgradeCard.Build(content, "MotorPower", "MOTOR POWER", ScreenIcons.MotorPower, new Vector2(0f, UpgradeCardsBottom));
        view.incomeUpgradeController = UpgradeCard.Build(content, "Income", "INCOME", ScreenIcons.Income, new Vector2(UpgradeCardSpacing, UpgradeCardsBottom));
        // The view refers to the cards' own buttons, not to new ones, so these lines have to
        // follow the three Build calls.
        view.speedButton = view.speedUpgradeController.upgradeButton;
        view.powerButton = view.motorPowerUpgradeController.upgradeButton;
        view.incomeButton = view.incomeUpgradeController.upgradeButton;

        view.playButton = ScreenKit.PrimaryButton(content, "Play", PlayText, new Vector2(0f, PlayButtonBottom), PlayButtonSize, ScreenAnchor.Bottom);
        // Placed under the root, outside the content layer, so the layer's fade does not reach it.
        view.foregroundBlocker = ScreenKit.InputBlocker(root);
        root.GameObject.AddComponent<MainScreenController>().view = view;
        return root.GameObject;
    }

    /// <summary>
    /// The faded part, over the whole screen: a soft shade rising from the bottom, so the cards read
    /// against the slope while the world stays in view. It lets the pointer through.
    /// </summary>
    static Image Backdrop(RectTransform root)
    {
        var shade = ScreenKit.Filling(root, "Content").GameObject.AddComponent<Image>();
        shade.Sprite = GroundShade;
        shade.RaycastTarget = false;
        shade.FadesChildren = true;
        return shade;
    }

    /// <summary>
    /// The rectangle covers -0.2 to 0.42 of the height and overshoots both sides, so the only soft
    /// edge in view is the upper one, a little below mid-screen.
    /// </summary>
    static readonly Sprite GroundShade = new("MainScreen Ground Shade",
    [
        new SpriteShape(ShapeKind.Rectangle, new Rect(-0.2f, -0.2f, 1.4f, 0.62f)) { Color = ScreenPalette.Shadow, Softness = 420f },
    ]);

    /// <summary>
    /// The text is a child of the pill, so the pop-in view returned here scales both together. The
    /// position is that of the pill's top left corner.
    /// </summary>
    static View ComingSoon(Component parent, Vector2 position)
    {
        var label = ScreenKit.Pill(parent, "ComingSoon", position, ComingSoonSize, ScreenAnchor.TopLeft);
        ScreenKit.Label(label, "Text", ComingSoonText, Vector2.Zero, ComingSoonSize, ScreenMetrics.BodyText, TextAnchor.MiddleCenter, ScreenPalette.Ink).Bold = true;
        return ScreenKit.PopIn(label);
    }
}
