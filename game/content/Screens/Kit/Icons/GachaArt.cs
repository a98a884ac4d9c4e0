using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>
/// The gacha's half dial and its needle. The dial is twice as wide as high, its centre the middle of its
/// bottom edge; a needle turned (0, 0, a) points right at a = 270, up at 360 and left at 450, over five
/// zones worth 1x, 2x, 3x, 2x and 1x.
/// </summary>
public static class GachaArt
{
    public const float MinAngle = 270f;
    public const float MaxAngle = 450f;

    /// <summary>Where the zones meet, on the needle's turn: the borders of the prize table's weights.</summary>
    public static readonly float[] ZoneBorders = [290f, 330f, 390f, 430f];

    public static readonly string[] ZoneLabels = ["1x", "2x", "3x", "2x", "1x"];

    /// <summary>The needle's hub as a share of its image's height from the bottom; its image is five times as high as wide.</summary>
    public const float NeedleHub = 0.1f;
    public const float NeedleAspect = 0.2f;

    const float ZoneGap = 0.8f;
    const float ZoneInner = 0.44f;

    static readonly Color[] ZoneColors = [ScreenPalette.Bad, ScreenPalette.Primary, ScreenPalette.Good, ScreenPalette.Primary, ScreenPalette.Bad];

    /// <summary>The angle on the dial, counter-clockwise from its right, that the needle points at when turned <paramref name="turn"/>.</summary>
    public static float DialAngle(float turn) => turn - MinAngle;

    /// <summary>The middle of each zone on the needle's turn.</summary>
    public static float ZoneMiddle(int zone)
    {
        var from = zone == 0 ? MinAngle : ZoneBorders[zone - 1];
        var to = zone == ZoneBorders.Length ? MaxAngle : ZoneBorders[zone];
        return (from + to) / 2f;
    }

    public static Sprite Dial(string name)
    {
        var shapes = new List<SpriteShape>
        {
            Band(ScreenPalette.Shadow, 1.02f, 0f, -2f, 182f) with { Offset = new Vector2(0f, -8f) },
            Band(ScreenPalette.Ink, 1f, 0f, 0f, 180f),
            Band(Color.White, 0.95f, 0f, 0f, 180f),
        };
        for (var zone = 0; zone <= ZoneBorders.Length; zone++)
        {
            var from = zone == 0 ? MinAngle : ZoneBorders[zone - 1] + ZoneGap;
            var to = zone == ZoneBorders.Length ? MaxAngle : ZoneBorders[zone] - ZoneGap;
            shapes.Add(Band(ZoneColors[zone], 0.91f, ZoneInner, DialAngle(from), DialAngle(to)));
        }
        return new Sprite(name, shapes);
    }

    /// <summary>A dark tapered needle pointing up from a gold hub.</summary>
    public static Sprite Needle(string name)
    {
        var hub = new Rect(0f, NeedleHub - NeedleAspect / 2f, 1f, NeedleAspect);
        return new Sprite(name,
        [
            new SpriteShape(ShapeKind.Polygon, SpriteShape.Whole)
            {
                Color = ScreenPalette.Shadow, Offset = new Vector2(0f, -6f),
                Points = [new Vector2(0.28f, NeedleHub), new Vector2(0.72f, NeedleHub), new Vector2(0.54f, 0.98f), new Vector2(0.46f, 0.98f)],
            },
            new SpriteShape(ShapeKind.Polygon, SpriteShape.Whole)
            {
                Color = ScreenPalette.Ink,
                Points = [new Vector2(0.28f, NeedleHub), new Vector2(0.72f, NeedleHub), new Vector2(0.54f, 0.98f), new Vector2(0.46f, 0.98f)],
            },
            new SpriteShape(ShapeKind.Ellipse, hub) { Color = ScreenPalette.Ink },
            new SpriteShape(ShapeKind.Ellipse, Inset(hub, 0.2f)) { Color = ScreenPalette.Gold },
        ]);
    }

    /// <summary>A band of the dial's circle, <paramref name="radius"/> a share of the dial's height.</summary>
    static SpriteShape Band(Color color, float radius, float inner, float from, float to) =>
        new(ShapeKind.Arc, new Rect(0.5f - radius / 2f, -radius, radius, 2f * radius)) { Color = color, InnerRadius = inner / radius, StartAngle = from, EndAngle = to };

    static Rect Inset(Rect area, float share) =>
        new(area.X + area.Width * share, area.Y + area.Height * share, area.Width * (1f - 2f * share), area.Height * (1f - 2f * share));
}
