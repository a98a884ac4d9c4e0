using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>
/// The ranking: the world dims, then a tall panel with a trophy, the title and twelve rows scales in.
/// The dimming veil is the screen's own image, so switching it off at the end of the fade ends the screen.
/// </summary>
static class LeaderBoardScreen
{
    const float FadeSeconds = 0.25f;
    const float RowSpacing = 10f;
    const int Rows = 12;
    const float TrophySize = 180f;

    // The panel and the trophy at its top start below the header, so the distance stays in view.
    static readonly Vector2 PanelSize = new(960f, 1632f);
    static readonly Vector2 PanelPosition = new(0f, -96f);

    public static GameObject Build()
    {
        var (view, panel, panelPopIn) = ScreenKit.VeiledPanel<LeaderBoardView, LeaderBoardModel>(nameof(LeaderBoardController), PanelPosition, PanelSize, FadeSeconds);
        view.subViews = [panelPopIn];
        ScreenKit.Icon(panel, "Trophy", ScreenIcons.Trophy, Vector2.Zero, TrophySize, anchor: ScreenAnchor.Top);
        ScreenKit.Title(panel, "Title", "LEADERBOARD", new Vector2(0f, -150f), 800f, anchor: ScreenAnchor.Top);
        view.closeButton = ScreenKit.IconButton(panel, "CloseButton", ScreenIcons.Close, new Vector2(-28f, -28f), 128f, ScreenAnchor.TopRight);

        view.leaderboard = ScreenKit.Group(panel, "Rows", new Vector2(0f, -272f), new Vector2(LeaderboardRows.RowWidth, Rows * LeaderboardRows.RowHeight + (Rows - 1) * RowSpacing), ScreenAnchor.Top);
        view.leaderboard.GameObject.AddComponent<VerticalLayoutGroup>().Spacing = RowSpacing;
        ScreenKit.Label(panel, "Hint", "Tap your row to change your nickname", new Vector2(0f, 36f), new Vector2(860f, 60f), color: ScreenPalette.InkSoft, anchor: ScreenAnchor.Bottom);

        var controller = view.GameObject.AddComponent<LeaderBoardController>();
        controller.view = view;
        controller.listItem = LeaderboardRows.ListItem;
        controller.promotionZone = LeaderboardRows.PromotionZone;
        return view.GameObject;
    }
}
