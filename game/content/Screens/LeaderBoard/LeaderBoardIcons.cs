using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>The ranking's own pictures: the gold trophy over the list and the pencil that edits the nickname.</summary>
static class LeaderBoardIcons
{
    public const string Trophy = "LeaderboardTrophy";
    public const string Pencil = "Pencil";

    static readonly Color Wood = new(0.96f, 0.84f, 0.62f);

    public static void Register()
    {
        Sprites.Register(DrawTrophy());
        Sprites.Register(DrawPencil());
    }

    static Sprite DrawTrophy() => new(Trophy,
    [
        Arc(ScreenPalette.GoldDeep, 0.27f, 0.7f, 0.15f, 0.055f, 90f, 270f),
        Arc(ScreenPalette.GoldDeep, 0.73f, 0.7f, 0.15f, 0.055f, -90f, 90f),
        Box(ScreenPalette.GoldDeep, 0.29f, 0.1f, 0.42f, 0.09f, 6f),
        Box(ScreenPalette.Gold, 0.35f, 0.18f, 0.3f, 0.1f, 6f),
        Box(ScreenPalette.GoldDeep, 0.45f, 0.27f, 0.1f, 0.16f),
        Arc(ScreenPalette.Gold, 0.5f, 0.64f, 0.25f, 0.25f, 180f, 360f),
        Box(ScreenPalette.Gold, 0.25f, 0.64f, 0.5f, 0.26f),
        Box(ScreenPalette.GoldLight, 0.31f, 0.58f, 0.05f, 0.27f, 4f),
        .. Star(Color.White, 0.53f, 0.67f, 0.11f, 0.05f),
    ]);

    static Sprite DrawPencil()
    {
        var (tip, heel, top) = (new Vector2(0.16f, 0.16f), new Vector2(0.3f, 0.3f), new Vector2(0.72f, 0.72f));
        var side = new Vector2(-0.0566f, 0.0566f);
        return new Sprite(Pencil,
        [
            Polygon(Wood, tip, heel - side, heel + side),
            Polygon(ScreenPalette.Ink, tip, Vector2.Lerp(tip, heel - side, 0.38f), Vector2.Lerp(tip, heel + side, 0.38f)),
            Bar(ScreenPalette.Primary, heel, top, 0.16f),
            Bar(ScreenPalette.PrimaryLip, heel - side * 0.5f, top - side * 0.5f, 0.08f),
            Bar(ScreenPalette.InkSoft, top, new Vector2(0.77f, 0.77f), 0.16f),
            Bar(ScreenPalette.Bad, new Vector2(0.77f, 0.77f), new Vector2(0.84f, 0.84f), 0.16f),
        ]);
    }
}
