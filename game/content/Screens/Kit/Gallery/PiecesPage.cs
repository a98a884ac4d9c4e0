/*
 * Fills a canvas with sample widgets that hold fixed texts and states, so ScreenKit's builders can
 * be looked at without any game data. Build makes one root, hangs a panel and the loose pieces
 * from it, and calls RankingRow and UpgradeCard for the two layouts that repeat. ScreenGallery
 * passes Build as the page of its Pieces scene and hands it a new canvas. No state is kept between
 * calls.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>
/// A sample of every builder: a header, a title between glider arrows, a panel of texts, buttons, a bar
/// and a field, two rows of a ranking, and three upgrade cards.
/// </summary>
static class PiecesPage
{
    public const float LoadingShown = 0.65f;

    public static void Build(Canvas canvas)
    {
        var root = ScreenKit.ScreenRoot("Pieces");
        root.SetParent(canvas.Transform, worldPositionStays: false);
        var margin = ScreenMetrics.Margin;

        // Offsets run from the named corner with y upwards, so moving inwards is (+, -) from the
        // top left and (-, -) from the top right.
        ScreenKit.MoneyLabel(root, "Money", new Vector2(margin, -margin), 380f, "12345", ScreenAnchor.TopLeft);
        ScreenKit.IconButton(root, "Settings", ScreenIcons.Gear, new Vector2(-margin, -margin), anchor: ScreenAnchor.TopRight);
        ScreenKit.IconButton(root, "Previous", ScreenIcons.ArrowLeft, new Vector2(-400f, 660f), 128f);
        ScreenKit.Title(root, "Heading", "Aerolune", new Vector2(0f, 660f), 600f, ScreenPalette.OnPrimary);
        // The builder returns the button it made, so its state is set afterwards; only this arrow
        // is switched off, which puts both looks side by side.
        ScreenKit.IconButton(root, "Next", ScreenIcons.ArrowRight, new Vector2(400f, 660f), 128f).Interactable = false;

        var panel = ScreenKit.Panel(root, "Panel", new Vector2(0f, 40f), new Vector2(984f, 960f));
        ScreenKit.Title(panel, "Title", "Well done!", new Vector2(0f, 380f), 888f);
        ScreenKit.Label(panel, "Body", "You flew 1234 m and landed on the 3x zone. Claim your coins!", new Vector2(0f, 250f), new Vector2(840f, 120f));
        ScreenKit.PrimaryButton(panel, "Claim", "CLAIM", new Vector2(0f, 80f));
        // This button and the locked one are 420 wide with 452 between their positions, leaving a
        // gap of 32.
        ScreenKit.SecondaryButton(panel, "Lose It", "No thanks", new Vector2(-226f, -120f), new Vector2(420f, 150f));
        ScreenKit.PrimaryButton(panel, "Locked", "BUY", new Vector2(226f, -120f), new Vector2(420f, 150f)).Interactable = false;
        ScreenKit.FillBar(panel, "Loading", new Vector2(0f, -260f), new Vector2(840f, ScreenMetrics.FillBarHeight)).FillAmount = LoadingShown;
        ScreenKit.TextField(panel, "Nickname", "Your nickname", new Vector2(0f, -380f), new Vector2(840f, 130f));

        // Rows are 92 high and placed 105 apart, which leaves 13 between them; a third would go at
        // -730.
        RankingRow(root, "Player Row", -520f, "12", "Player", "5400", isPlayer: true);
        RankingRow(root, "Other Row", -625f, "13", "Skyler", "5210", isPlayer: false);

        // Cards are 300 wide at steps of 330, so 30 stays free between neighbours.
        UpgradeCard(root, "Speed", ScreenIcons.Speed, "SPEED", "120", -330f, interactable: true);
        UpgradeCard(root, "Power", ScreenIcons.MotorPower, "POWER", "FREE", 0f, interactable: true);
        UpgradeCard(root, "Income", ScreenIcons.Income, "INCOME", "900", 330f, interactable: false);
    }

    /// <summary>
    /// Lays three columns on one row, with offsets relative to the row. Names align left and scores
    /// align right, so scores of different lengths end at the same edge.
    /// </summary>
    static void RankingRow(Component parent, string name, float y, string rank, string player, string score, bool isPlayer)
    {
        var row = ScreenKit.Row(parent, name, new Vector2(0f, y), new Vector2(984f, 92f), isPlayer);
        ScreenKit.Label(row, "Rank", rank, new Vector2(-420f, 0f), new Vector2(100f, 92f), ScreenMetrics.BodyText).Bold = true;
        ScreenKit.Label(row, "Name", player, new Vector2(-60f, 0f), new Vector2(520f, 92f), ScreenMetrics.BodyText, TextAnchor.MiddleLeft);
        ScreenKit.Label(row, "Score", score, new Vector2(360f, 0f), new Vector2(200f, 92f), ScreenMetrics.BodyText, TextAnchor.MiddleRight).Bold = true;
    }

    /// <summary>
    /// Height, size and level text are the same on every card; only x sets cards apart, so callers
    /// must space them.
    /// </summary>
    static void UpgradeCard(Component parent, string name, string icon, string title, string cost, float x, bool interactable)
    {
        var card = ScreenKit.CardButton(parent, name, new Vector2(x, -800f), new Vector2(300f, 200f));
        ScreenKit.Icon(card, "Icon", icon, new Vector2(-80f, 30f), 100f);
        ScreenKit.Label(card, "Title", title, new Vector2(50f, 40f), new Vector2(180f, 60f), 36f).Bold = true;
        ScreenKit.Label(card, "Level", "LV 3", new Vector2(50f, 0f), new Vector2(180f, 40f), 30f, color: ScreenPalette.InkSoft);
        ScreenKit.Icon(card, "Coin", ScreenIcons.Coin, new Vector2(-60f, -60f), 56f);
        var price = ScreenKit.Label(card, "Cost", cost, new Vector2(50f, -60f), new Vector2(160f, 60f), ScreenMetrics.BodyText, TextAnchor.MiddleLeft, ScreenPalette.MoneyText);
        price.Bold = true;
        card.Interactable = interactable;
    }
}
