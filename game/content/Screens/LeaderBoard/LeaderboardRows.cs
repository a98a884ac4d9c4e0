/*
 * Makes the two row templates that the ranking's controller receives from LeaderBoardScreen. Both
 * builders start from NewRow, add their pieces, and give a view component the references through
 * which the row is filled, so texts start empty. The rows have no parent until they are put in a
 * list.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>
/// The ranking's two kinds of row: a player with rank, name and best distance, and the divider that
/// closes a rank group with its title. Their width comes from the list they are stacked in.
/// </summary>
static class LeaderboardRows
{
    /// <summary>
    /// LeaderBoardScreen also sizes its list from this: twelve rows and eleven gaps of 10 make 12 *
    /// 96 + 110 = 1262 units, so a change here changes the list's height too.
    /// </summary>
    public const float RowHeight = 96f;
    public const float RowWidth = 880f;
    const float DividerHeight = 72f;

    /// <summary>
    /// The template holds the build method, not a finished row.
    /// </summary>
    public static readonly Template ListItem = new("LeaderboardListItem", BuildListItem);
    public static readonly Template PromotionZone = new("LeaderboardPromotionZone", BuildPromotionZone);

    static GameObject BuildListItem()
    {
        var row = NewRow("LeaderboardListItem", RowHeight);
        var background = row.GameObject.AddComponent<Image>();
        background.Sprite = Sprites.Get(ScreenIcons.Row);

        // Measured from the row's left edge: the rank takes 16 to 136 and the name starts at 150.
        var rank = ScreenKit.Label(row, "Rank", "", new Vector2(16f, 0f), new Vector2(120f, RowHeight), anchor: ScreenAnchor.Left);
        rank.Bold = true;
        var name = ScreenKit.Label(row, "Name", "", new Vector2(150f, 0f), new Vector2(470f, RowHeight), alignment: TextAnchor.MiddleLeft, anchor: ScreenAnchor.Left);
        name.Wrap = TextWrap.Overflow;
        // Hung from the right edge, so X is negative: the figures end 32 units inside the row, at
        // 848 of 880.
        var score = ScreenKit.Label(row, "Score", "", new Vector2(-32f, 0f), new Vector2(230f, RowHeight), alignment: TextAnchor.MiddleRight, anchor: ScreenAnchor.Right);
        score.Bold = true;

        var view = row.GameObject.AddComponent<LeaderboardListItemView>();
        view.rank = rank;
        view.name = name;
        view.score = score;
        view.background = background;
        // The view keeps both backgrounds, so a row can be switched between the plain look and the
        // player's own.
        view.defaultUserBG = background.Sprite;
        view.playerBG = Sprites.Get(ScreenIcons.PlayerRow);
        return row.GameObject;
    }

    /// <summary>The group's title between two starred rules.</summary>
    static GameObject BuildPromotionZone()
    {
        var row = NewRow("LeaderboardPromotionZone", DividerHeight);
        // The sign mirrors each piece about the middle. A rule spans 220 to 440, ending at the
        // row's edge (half of 880), and a star spans 170 to 222, starting where the 340-wide title
        // ends.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var rule = ScreenKit.Group(row, side < 0f ? "RuleLeft" : "RuleRight", new Vector2(side * 330f, 0f), new Vector2(220f, 6f));
            rule.GameObject.AddComponent<Image>().Color = ScreenPalette.Accent.WithAlpha(0.45f);
            ScreenKit.Icon(row, side < 0f ? "StarLeft" : "StarRight", ScreenIcons.Star, new Vector2(side * 196f, 0f), 52f);
        }
        var title = ScreenKit.Label(row, "PromotionName", "", Vector2.Zero, new Vector2(340f, DividerHeight), ScreenMetrics.BodyText, color: ScreenPalette.Accent);
        title.Bold = true;
        title.Wrap = TextWrap.Overflow;

        row.GameObject.AddComponent<LeaderboardPromotionZoneView>().promotionName = title;
        return row.GameObject;
    }

    static RectTransform NewRow(string name, float height)
    {
        var row = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        row.SizeDelta = new Vector2(RowWidth, height);
        return row;
    }
}
