/*
 * Builds the four sound and vibration sprites from small groups of shapes, placed in fractions of
 * the icon's square with y pointing up. Sound and Vibration each join a base glyph to a second
 * group chosen by the on flag, and later shapes paint over earlier ones.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>The settings' glyphs: sound and vibration, each on and off; "off" is the "on" glyph struck through in red.</summary>
static class SettingIcons
{
    static readonly Color Ink = ScreenPalette.Ink;

    /// <summary>
    /// Off leaves the waves out and puts the slash in their place. The slash comes last so that it
    /// lies over the speaker.
    /// </summary>
    public static Sprite Sound(string name, bool on) => new(name, on ? [.. Speaker(), .. Waves()] : [.. Speaker(), .. StrikeThrough()]);

    public static Sprite Vibration(string name, bool on) => new(name, on ? [.. Phone(), .. Shakes()] : [.. Phone(), .. StrikeThrough()]);

    static IEnumerable<SpriteShape> Speaker() =>
    [
        Box(Ink, 0.1f, 0.37f, 0.18f, 0.26f, 6f),
        Polygon(Ink, new Vector2(0.22f, 0.37f), new Vector2(0.22f, 0.63f), new Vector2(0.5f, 0.86f), new Vector2(0.5f, 0.14f)),
    ];

    /// <summary>
    /// Both arcs centre on the middle of the speaker's wide edge, x 0.5, and span 50 degrees either
    /// side of due right.
    /// </summary>
    static IEnumerable<SpriteShape> Waves() =>
    [
        Arc(Ink, 0.5f, 0.5f, 0.2f, 0.08f, -50f, 50f),
        Arc(Ink, 0.5f, 0.5f, 0.37f, 0.08f, -50f, 50f),
    ];

    /// <summary>
    /// The body must come first, since the white screen and button are painted onto it.
    /// </summary>
    static IEnumerable<SpriteShape> Phone() =>
    [
        Box(Ink, 0.32f, 0.1f, 0.36f, 0.8f, 12f),
        Box(Color.White, 0.37f, 0.22f, 0.26f, 0.58f, 4f),
        Disc(Color.White, 0.5f, 0.16f, 0.03f),
    ];

    static IEnumerable<SpriteShape> Shakes() =>
    [
        .. Stroke(Ink, new Vector2(0.21f, 0.34f), new Vector2(0.21f, 0.66f), 0.06f),
        .. Stroke(Ink, new Vector2(0.09f, 0.4f), new Vector2(0.09f, 0.6f), 0.06f),
        .. Stroke(Ink, new Vector2(0.79f, 0.34f), new Vector2(0.79f, 0.66f), 0.06f),
        .. Stroke(Ink, new Vector2(0.91f, 0.4f), new Vector2(0.91f, 0.6f), 0.06f),
    ];

    /// <summary>A red slash edged in white, so it reads across the dark glyph.</summary>
    static IEnumerable<SpriteShape> StrikeThrough() =>
    [
        .. Stroke(Color.White, new Vector2(0.14f, 0.86f), new Vector2(0.86f, 0.14f), 0.19f),
        .. Stroke(ScreenPalette.Bad, new Vector2(0.14f, 0.86f), new Vector2(0.86f, 0.14f), 0.11f),
    ];
}
