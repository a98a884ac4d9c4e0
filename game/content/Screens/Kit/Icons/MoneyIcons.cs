using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>Money pictures.</summary>
static class MoneyIcons
{
    /// <summary>A gold disc with a deep rim, a sunken inner ring with an embossed star, and a glint.</summary>
    public static Sprite Coin(string name) => new(name,
    [
        Disc(ScreenPalette.GoldDeep, 0.5f, 0.5f, 0.5f),
        Disc(ScreenPalette.Gold, 0.5f, 0.53f, 0.44f),
        Disc(ScreenPalette.GoldDeep, 0.5f, 0.53f, 0.33f),
        Disc(ScreenPalette.GoldLight, 0.5f, 0.52f, 0.3f),
        Disc(ScreenPalette.Gold, 0.5f, 0.535f, 0.29f),
        .. Star(ScreenPalette.GoldLight, 0.5f, 0.51f, 0.21f, 0.09f),
        .. Star(ScreenPalette.GoldDeep, 0.5f, 0.535f, 0.2f, 0.085f),
        Oval(Color.White.WithAlpha(0.7f), 0.3f, 0.76f, 0.07f, 0.045f),
    ]);
}
