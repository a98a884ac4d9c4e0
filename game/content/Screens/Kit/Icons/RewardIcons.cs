using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>Pictures of winning and of what is still to win.</summary>
static class RewardIcons
{
    /// <summary>A plump gold star on a deeper gold edge, with a shine on its upper left.</summary>
    public static Sprite Star(string name) => new(name,
    [
        .. IconShapes.Star(ScreenPalette.GoldDeep, 0.5f, 0.47f, 0.53f, 0.25f),
        .. IconShapes.Star(ScreenPalette.Gold, 0.5f, 0.485f, 0.44f, 0.21f),
        Oval(Color.White.WithAlpha(0.6f), 0.4f, 0.62f, 0.06f, 0.04f),
    ]);

    /// <summary>A gold cup on a stem and a stepped base, with round handles and a star on its bowl.</summary>
    public static Sprite Trophy(string name)
    {
        SpriteShape[] cup =
        [
            Arc(ScreenPalette.Gold, 0.23f, 0.68f, 0.15f, 0.065f, 90f, 270f),
            Arc(ScreenPalette.Gold, 0.77f, 0.68f, 0.15f, 0.065f, -90f, 90f),
            Box(ScreenPalette.Gold, 0.25f, 0.6f, 0.5f, 0.3f),
            Arc(ScreenPalette.Gold, 0.5f, 0.6f, 0.25f, 0.25f, 180f, 360f),
            Box(ScreenPalette.Gold, 0.44f, 0.26f, 0.12f, 0.12f),
            Box(ScreenPalette.Gold, 0.33f, 0.17f, 0.34f, 0.1f),
            Box(ScreenPalette.Gold, 0.25f, 0.06f, 0.5f, 0.12f),
        ];
        return new Sprite(name,
        [
            .. cup.Select(part => Dropped(part, ScreenPalette.GoldDeep)),
            .. cup,
            Box(ScreenPalette.GoldLight, 0.3f, 0.84f, 0.4f, 0.04f),
            .. IconShapes.Star(ScreenPalette.GoldDeep, 0.5f, 0.62f, 0.13f, 0.055f),
        ]);
    }

    /// <summary>A closed padlock: a steel shackle over a gold body with a keyhole.</summary>
    public static Sprite Lock(string name)
    {
        var steel = new Color(0.66f, 0.7f, 0.77f);
        var steelDeep = new Color(0.45f, 0.49f, 0.56f);
        SpriteShape[] shackle =
        [
            Arc(steel, 0.5f, 0.62f, 0.24f, 0.09f, 0f, 180f),
            Box(steel, 0.26f, 0.5f, 0.09f, 0.125f),
            Box(steel, 0.65f, 0.5f, 0.09f, 0.125f),
        ];
        return new Sprite(name,
        [
            .. shackle.Select(part => Dropped(part, steelDeep, 4f)),
            .. shackle,
            Dropped(Box(ScreenPalette.Gold, 0.14f, 0.06f, 0.72f, 0.48f, 14f), ScreenPalette.GoldDeep),
            Box(ScreenPalette.Gold, 0.14f, 0.06f, 0.72f, 0.48f, 14f),
            Box(ScreenPalette.GoldLight, 0.2f, 0.45f, 0.6f, 0.05f, 6f),
            Disc(ScreenPalette.Ink, 0.5f, 0.32f, 0.075f),
            Polygon(ScreenPalette.Ink, new Vector2(0.46f, 0.3f), new Vector2(0.54f, 0.3f), new Vector2(0.56f, 0.14f), new Vector2(0.44f, 0.14f)),
        ]);
    }

    /// <summary>Soft rings of gold light, brightest in the middle, to stand a prize on.</summary>
    public static Sprite Glow(string name) => new(name,
    [
        Disc(ScreenPalette.GoldLight.WithAlpha(0.25f), 0.5f, 0.5f, 0.5f),
        Disc(ScreenPalette.GoldLight.WithAlpha(0.35f), 0.5f, 0.5f, 0.4f),
        Disc(ScreenPalette.GoldLight.WithAlpha(0.5f), 0.5f, 0.5f, 0.3f),
    ]);
}
