/*
 * Draws control glyphs as sprites built from IconShapes parts, placed in fractions of the icon's
 * square. Shapes listed later are painted over earlier ones, so the order inside each list is part
 * of the picture. The methods share only the colours and the stroke width, and each call returns a
 * new sprite.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>Glyphs of the controls, in dark ink with round stroke ends; the upgrade arrow and the pencil carry their own colours.</summary>
static class ControlIcons
{
    /// <summary>
    /// A share of the icon's side. Round ends reach half of it, 0.085, past a stroke's end points,
    /// so the chevron's strokes from 0.2 to 0.8 cover 0.115 to 0.885.
    /// </summary>
    const float StrokeWidth = 0.17f;
    static readonly Color Ink = ScreenPalette.Ink;
    static readonly Color UpGreen = ScreenPalette.Good;
    static readonly Color UpGreenDeep = new(0.15f, 0.55f, 0.22f);
    static readonly Color Wood = new(0.96f, 0.84f, 0.62f);

    public static Sprite Chevron(string name, bool pointsRight)
    {
        // The left-pointing pair mirrors the right one about 0.5: 1 - 0.36 = 0.64 and 1 - 0.66 =
        // 0.34.
        var (open, tip) = pointsRight ? (0.36f, 0.66f) : (0.64f, 0.34f);
        return new Sprite(name,
        [
            .. Stroke(Ink, new Vector2(open, 0.2f), new Vector2(tip, 0.5f), StrokeWidth),
            .. Stroke(Ink, new Vector2(tip, 0.5f), new Vector2(open, 0.8f), StrokeWidth),
        ]);
    }

    /// <summary>The upgrade arrow: a fat green arrow pointing up.</summary>
    public static Sprite UpArrow(string name)
    {
        // The shaft's top is at 0.08 + 0.46 = 0.54, just above the head's base at 0.5, so the
        // overlap leaves no seam.
        SpriteShape[] arrow =
        [
            Polygon(UpGreen, new Vector2(0.1f, 0.5f), new Vector2(0.5f, 0.94f), new Vector2(0.9f, 0.5f)),
            Box(UpGreen, 0.31f, 0.08f, 0.38f, 0.46f),
        ];
        // All the dropped copies come before the arrow itself; paired part by part, the shaft's
        // dark copy would cover some of the head.
        return new Sprite(name, [.. arrow.Select(part => Dropped(part, UpGreenDeep)), .. arrow]);
    }

    public static Sprite Cross(string name) => new(name,
    [
        .. Stroke(Ink, new Vector2(0.24f, 0.24f), new Vector2(0.76f, 0.76f), StrokeWidth),
        .. Stroke(Ink, new Vector2(0.24f, 0.76f), new Vector2(0.76f, 0.24f), StrokeWidth),
    ]);

    /// <summary>
    /// The corners' average x is about 0.49, so the triangle looks centred although it reaches
    /// further right than left.
    /// </summary>
    public static Sprite Triangle(string name) => new(name,
    [
        Polygon(Ink, new Vector2(0.3f, 0.14f), new Vector2(0.3f, 0.86f), new Vector2(0.88f, 0.5f)),
    ]);

    /// <summary>A ring with eight square teeth round a hole.</summary>
    public static Sprite Cog(string name)
    {
        const int Teeth = 8;
        var teeth = new SpriteShape[Teeth];
        for (var i = 0; i < Teeth; i++)
        {
            // Teeth stand 45 degrees apart, narrowing from 30 degrees at the root to 20 at the
            // tip. Their roots at 0.3 lie within the ring, which runs from 0.14 to 0.36, so they
            // join it.
            var angle = i * 360f / Teeth;
            teeth[i] = Polygon(Ink, At(0.5f, 0.5f, 0.3f, angle - 15f), At(0.5f, 0.5f, 0.48f, angle - 10f),
                At(0.5f, 0.5f, 0.48f, angle + 10f), At(0.5f, 0.5f, 0.3f, angle + 15f));
        }
        return new Sprite(name, [.. teeth, Arc(Ink, 0.5f, 0.5f, 0.36f, 0.22f)]);
    }

    /// <summary>An orange pencil lying from the bottom left, its sharpened tip down, for editing a text.</summary>
    public static Sprite Pencil(string name)
    {
        var (tip, heel, top) = (new Vector2(0.16f, 0.16f), new Vector2(0.3f, 0.3f), new Vector2(0.72f, 0.72f));
        // Perpendicular to the pencil's diagonal and 0.08 long, half the barrel's 0.16 width, so
        // the wooden cone's base matches the barrel's edges. Change the two together.
        var side = new Vector2(-0.0566f, 0.0566f);
        return new Sprite(name,
        [
            Polygon(Wood, tip, heel - side, heel + side),
            Polygon(Ink, tip, Vector2.Lerp(tip, heel - side, 0.38f), Vector2.Lerp(tip, heel + side, 0.38f)),
            Bar(ScreenPalette.Primary, heel, top, 0.16f),
            Bar(ScreenPalette.PrimaryLip, heel - side * 0.5f, top - side * 0.5f, 0.08f),
            Bar(ScreenPalette.InkSoft, top, new Vector2(0.77f, 0.77f), 0.16f),
            Bar(ScreenPalette.Bad, new Vector2(0.77f, 0.77f), new Vector2(0.84f, 0.84f), 0.16f),
        ]);
    }
}
