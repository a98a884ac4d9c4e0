using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>Little landscapes on rounded cards: the game's own icon for the splash, and the two bonus worlds for their offer.</summary>
static class SceneryIcons
{
    const float CardCorner = 48f;
    const float Horizon = 0.3f;
    static readonly Color SkyDeep = new(0.2f, 0.5f, 0.93f);
    static readonly Color SkyPale = new(0.6f, 0.84f, 1f);
    static readonly Color Grass = new(0.36f, 0.74f, 0.3f);
    static readonly Color GrassDark = new(0.22f, 0.55f, 0.22f);
    static readonly Color Sun = new(1f, 0.86f, 0.3f);
    static readonly Color Rock = new(0.5f, 0.47f, 0.45f);
    static readonly Color RockDark = new(0.33f, 0.3f, 0.29f);
    static readonly Color CaveDark = new(0.1f, 0.08f, 0.12f);

    /// <summary>A sailplane over green hills under a sunny sky.</summary>
    public static Sprite AppIcon(string name, Sprite sailplane) => new(name,
    [
        .. Landscape(),
        Disc(Sun, 0.8f, 0.8f, 0.1f),
        Arc(GrassDark, 0.25f, Horizon, 0.22f, 0.22f, 0f, 180f),
        Arc(Grass, 0.72f, Horizon, 0.27f, 0.27f, 0f, 180f),
        .. Placed(sailplane.Shapes, new Rect(0.14f, 0.36f, 0.6f, 0.6f)),
    ]);

    /// <summary>A dark cave mouth in a grey rock with coins glinting inside.</summary>
    public static Sprite Cave(string name) => new(name,
    [
        .. Landscape(),
        Arc(RockDark, 0.5f, Horizon, 0.44f, 0.44f, 0f, 180f),
        Arc(Rock, 0.5f, Horizon + 0.02f, 0.4f, 0.4f, 0f, 180f),
        Arc(CaveDark, 0.5f, Horizon, 0.24f, 0.24f, 0f, 180f),
        .. Coins(0.5f, Horizon + 0.09f, 0.06f),
    ]);

    /// <summary>Rolling meadows with a row of coins over them.</summary>
    public static Sprite Field(string name) => new(name,
    [
        .. Landscape(),
        Arc(GrassDark, 0.27f, Horizon, 0.27f, 0.27f, 0f, 180f),
        Arc(Grass, 0.75f, Horizon, 0.25f, 0.25f, 0f, 180f),
        .. Coins(0.28f, 0.72f, 0.07f),
        .. Coins(0.5f, 0.78f, 0.07f),
        .. Coins(0.72f, 0.72f, 0.07f),
    ]);

    /// <summary>
    /// Grass under a sky with a pale glow at the horizon. Nothing clips a sprite, so the sky is a card of its
    /// own over a grass card; its lower corners round off where it meets the grass, like the land rising at the edges.
    /// </summary>
    static IEnumerable<SpriteShape> Landscape() =>
    [
        Box(Grass, 0f, 0f, 1f, 1f, CardCorner),
        Box(SkyDeep, 0f, Horizon, 1f, 1f - Horizon, CardCorner),
        Arc(SkyPale.WithAlpha(0.7f), 0.5f, Horizon, 0.5f, 0.5f, 0f, 180f),
    ];

    static IEnumerable<SpriteShape> Coins(float x, float y, float radius) =>
    [
        Disc(ScreenPalette.GoldDeep, x, y, radius),
        Disc(ScreenPalette.Gold, x, y + radius * 0.08f, radius * 0.8f),
    ];
}
