/*
 * Draws the sound and vibration glyphs from small shape helpers and registers each as a sprite
 * under its constant name. Positions and sizes are fractions of the sprite's square, with y rising
 * upwards. Shapes are listed back to front, so white details must come after the ink they cut
 * into.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>The settings switches' glyphs in dark ink: a speaker with waves or a cross, a phone shaking or struck through.</summary>
static class SettingsIcons
{
    public const string SoundOn = "SoundOn";
    public const string SoundOff = "SoundOff";
    public const string VibrationOn = "VibrationOn";
    public const string VibrationOff = "VibrationOff";

    const float StrokeWidth = 0.08f;
    static readonly Color Ink = ScreenPalette.Ink;

    public static void Register()
    {
        // Both arcs centre on the middle and span 50 degrees either side of rightwards, so the
        // waves open away from the cone, whose mouth is at x 0.48.
        Sprites.Register(new Sprite(SoundOn, [.. Speaker(), Arc(Ink, 0.5f, 0.5f, 0.2f, StrokeWidth, -50f, 50f), Arc(Ink, 0.5f, 0.5f, 0.34f, StrokeWidth, -50f, 50f)]));
        Sprites.Register(new Sprite(SoundOff, [.. Speaker(), .. Cross(0.76f, 0.5f, 0.1f)]));
        Sprites.Register(new Sprite(VibrationOn, [.. Phone(), .. Shakes(0.2f), .. Shakes(0.8f)]));
        // The white stroke is twice as wide as the ink one and lies beneath it, leaving 0.04 of
        // white on each side. Without it the slash would merge into the phone's dark body.
        Sprites.Register(new Sprite(VibrationOff, [.. Phone(), .. Stroke(Color.White, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), 0.16f),
            .. Stroke(Ink, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), StrokeWidth)]));
    }

    /// <summary>
    /// The box ends at x 0.28 and the cone starts at 0.26, so they overlap without a seam.
    /// </summary>
    static SpriteShape[] Speaker() =>
    [
        Box(Ink, 0.14f, 0.39f, 0.14f, 0.22f, 6f),
        Polygon(Ink, new Vector2(0.26f, 0.39f), new Vector2(0.48f, 0.2f), new Vector2(0.48f, 0.8f), new Vector2(0.26f, 0.61f)),
    ];

    static IEnumerable<SpriteShape> Cross(float x, float y, float reach) =>
    [
        .. Stroke(Ink, new Vector2(x - reach, y - reach), new Vector2(x + reach, y + reach), StrokeWidth),
        .. Stroke(Ink, new Vector2(x - reach, y + reach), new Vector2(x + reach, y - reach), StrokeWidth),
    ];

    static SpriteShape[] Phone() =>
    [
        Box(Ink, 0.35f, 0.14f, 0.3f, 0.72f, 16f),
        Box(Color.White, 0.39f, 0.24f, 0.22f, 0.52f, 4f),
        Disc(Color.White, 0.5f, 0.185f, 0.025f),
    ];

    /// <summary>Two short strokes beside the phone at <paramref name="x"/>, the outer one shorter.</summary>
    static IEnumerable<SpriteShape> Shakes(float x)
    {
        // The outer stroke moves away from the centre: x 0.2 puts it at 0.11, x 0.8 at 0.89.
        var outward = x < 0.5f ? -1f : 1f;
        return
        [
            .. Stroke(Ink, new Vector2(x, 0.4f), new Vector2(x, 0.6f), 0.05f),
            .. Stroke(Ink, new Vector2(x + outward * 0.09f, 0.44f), new Vector2(x + outward * 0.09f, 0.56f), 0.05f),
        ];
    }
}
