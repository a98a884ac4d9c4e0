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
}
