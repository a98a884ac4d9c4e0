/*
 * Draws the pencil from vector shapes and registers it as a sprite under the Pencil name, so
 * Register has to run before that sprite is looked up.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>The pencil that edits the nickname.</summary>
static class LeaderBoardIcons
{
    public const string Pencil = "Pencil";

    static readonly Color Wood = new(0.96f, 0.84f, 0.62f);

    public static void Register() => Sprites.Register(DrawPencil());

    static Sprite DrawPencil()
    {
        var (tip, heel, top) = (new Vector2(0.16f, 0.16f), new Vector2(0.3f, 0.3f), new Vector2(0.72f, 0.72f));
        // Half the shaft's width, square to its diagonal: 0.0566 on both axes is a length of about
        // 0.08, half of the 0.16 bars.
        var side = new Vector2(-0.0566f, 0.0566f);
        // Order matters: the ink point covers the first 38% of the wooden cone.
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
