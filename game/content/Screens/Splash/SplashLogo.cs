/*
 * Composes the game's icon from layered shapes and registers it as one sprite. Positions are
 * fractions of the tile, and the list runs from back to front: shadow, sky, sun, hill, then the
 * glider.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>The game's icon: a white glider over a green hill under the sun, on a rounded sky-blue tile.</summary>
static class SplashLogo
{
    public const string Name = "GliderLogo";

    const float Corner = 96f;
    static readonly Color SkyDeep = new(0.12f, 0.42f, 0.86f);
    static readonly Color Sky = new(0.3f, 0.64f, 0.98f);
    static readonly Color HillDeep = new(0.2f, 0.6f, 0.28f);
    static readonly Color Wing = Color.White;
    static readonly Color WingShade = new(0.8f, 0.86f, 0.95f);

    public static void Register() => Sprites.Register(Draw());

    /// <summary>
    /// Order matters, as later shapes cover earlier ones. The lighter hill starts 0.05 up, leaving
    /// a darker lip, and the box without a corner radius squares off the hill's rounded top at 0.3.
    /// Each wing is drawn twice, the shaded copy 0.02 to 0.04 lower, so it shows as an underside.
    /// </summary>
    static Sprite Draw() => new(Name,
    [
        Box(ScreenPalette.Shadow, 0f, 0f, 1f, 1f, Corner) with { Offset = new Vector2(0f, -16f), Softness = 28f },
        Box(SkyDeep, 0f, 0f, 1f, 1f, Corner),
        Box(Sky, 0f, 0.03f, 1f, 0.97f, Corner),
        Disc(ScreenPalette.GoldLight, 0.74f, 0.76f, 0.13f),
        Disc(ScreenPalette.Gold, 0.74f, 0.76f, 0.1f),
        Box(HillDeep, 0f, 0f, 1f, 0.3f, Corner),
        Box(ScreenPalette.Good, 0f, 0.05f, 1f, 0.25f, Corner),
        Box(ScreenPalette.Good, 0f, 0.16f, 1f, 0.14f),
        Polygon(WingShade, new Vector2(0.14f, 0.44f), new Vector2(0.5f, 0.64f), new Vector2(0.5f, 0.5f)),
        Polygon(Wing, new Vector2(0.14f, 0.46f), new Vector2(0.5f, 0.68f), new Vector2(0.5f, 0.54f)),
        Polygon(WingShade, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.64f), new Vector2(0.86f, 0.44f)),
        Polygon(Wing, new Vector2(0.5f, 0.54f), new Vector2(0.5f, 0.68f), new Vector2(0.86f, 0.46f)),
        .. Stroke(ScreenPalette.Ink, new Vector2(0.5f, 0.56f), new Vector2(0.5f, 0.44f), 0.025f),
        .. Stroke(ScreenPalette.Ink, new Vector2(0.42f, 0.44f), new Vector2(0.58f, 0.44f), 0.025f),
        Disc(ScreenPalette.Primary, 0.5f, 0.47f, 0.04f),
    ]);
}
