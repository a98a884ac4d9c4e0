using System.Numerics;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>The tutorials' pointing hand: a white glove outlined in ink, its index finger up.</summary>
static class HandIcon
{
    public const string Name = "Hand";

    /// <summary>Where the fingertip is in the icon's square, so the hint can press with it.</summary>
    public static readonly Vector2 Fingertip = new(0.45f, 0.95f);

    const float Outline = 0.035f;

    public static void Register() => Sprites.Register(Draw());

    static Sprite Draw()
    {
        var white = Aerolune.Platform.Color.White;
        SpriteShape[] glove =
        [
            Box(white, 0.37f, 0.42f, 0.16f, 0.53f, 22f),
            Box(white, 0.5f, 0.36f, 0.15f, 0.26f, 20f),
            Box(white, 0.62f, 0.32f, 0.14f, 0.24f, 19f),
            Box(white, 0.72f, 0.26f, 0.12f, 0.22f, 16f),
            .. Stroke(white, new Vector2(0.24f, 0.44f), new Vector2(0.38f, 0.26f), 0.14f),
            Box(white, 0.3f, 0.06f, 0.52f, 0.4f, 44f),
        ];
        return new Sprite(Name,
        [
            .. Outlined(ScreenPalette.Ink, Outline, glove),
            Box(ScreenPalette.InkSoft, 0.5f, 0.2f, 0.012f, 0.12f),
            Box(ScreenPalette.InkSoft, 0.62f, 0.2f, 0.012f, 0.1f),
        ]);
    }
}
