using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>The shop's bag and the rewarded advert's film camera.</summary>
static class StoreIcons
{
    static readonly Color BagBlue = ScreenPalette.Accent;
    static readonly Color BagBlueDeep = new(0.1f, 0.36f, 0.72f);
    static readonly Color Film = new(0.6f, 0.38f, 0.92f);
    static readonly Color FilmDeep = new(0.4f, 0.22f, 0.7f);

    /// <summary>A blue shopping bag with a dark handle and a gold star on its front.</summary>
    public static Sprite Shop(string name) => new(name,
    [
        Arc(BagBlueDeep, 0.5f, 0.64f, 0.22f, 0.07f, 0f, 180f),
        Dropped(Box(BagBlue, 0.14f, 0.08f, 0.72f, 0.58f, 14f), BagBlueDeep),
        Box(BagBlue, 0.14f, 0.08f, 0.72f, 0.58f, 14f),
        Box(BagBlueDeep, 0.14f, 0.56f, 0.72f, 0.1f, 6f),
        .. Star(ScreenPalette.Gold, 0.5f, 0.3f, 0.17f, 0.075f),
    ]);

    /// <summary>A purple film camera with a white play mark: watch an advert.</summary>
    public static Sprite Video(string name)
    {
        SpriteShape[] camera =
        [
            Box(Film, 0.06f, 0.24f, 0.62f, 0.52f, 14f),
            Polygon(Film, new Vector2(0.62f, 0.5f), new Vector2(0.94f, 0.76f), new Vector2(0.94f, 0.24f)),
        ];
        return new Sprite(name,
        [
            .. camera.Select(part => Dropped(part, FilmDeep)),
            .. camera,
            Polygon(Color.White, new Vector2(0.28f, 0.36f), new Vector2(0.28f, 0.64f), new Vector2(0.5f, 0.5f)),
        ]);
    }
}
