using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Content.Screens;

/// <summary>
/// The bonus run's start: a light veil over the world, a big play button in the lower half that pops in
/// once the veil is there, and then the countdown's big white figures up in the sky. Both lie on the
/// veil, so the screen's close takes them away with it.
/// </summary>
static class TapToStartScreen
{
    public const string Veil = "Veil";
    const float FadeSeconds = 0.4f;
    const float PopSeconds = 0.3f;
    const float CounterSize = 320f;

    static readonly Vector2 ButtonPlace = new(0f, -420f);
    static readonly Vector2 CounterPlace = new(0f, 320f);

    public static GameObject Build()
    {
        var root = ScreenKit.ScreenRoot(nameof(TapToStartController));
        var shade = ScreenKit.Shade(root, "Shade");
        shade.Sprite = Sprites.Get(Veil);
        shade.Color = Color.White;

        var playButton = ScreenKit.PrimaryButton(shade, "PlayButton", "PLAY", ButtonPlace);
        var counterText = ScreenKit.Label(shade, "Counter", "3", CounterPlace, new Vector2(CounterSize * 2f), CounterSize, color: ScreenPalette.OnPrimary);
        counterText.Bold = true;
        counterText.Wrap = TextWrap.Overflow;

        var view = root.GameObject.AddComponent<TapToStartView>();
        view.contentRoot = shade.Transform;
        view.duration = FadeSeconds;
        view.playButtonView = Popping(playButton);
        view.counterView = Popping(counterText);
        view.playButton = playButton;
        view.counterText = counterText;
        var controller = root.GameObject.AddComponent<TapToStartController>();
        controller.view = view;
        return root.GameObject;
    }

    /// <summary>A light dimming of the whole picture, its own see-through colour leaving the image's free for the fade.</summary>
    public static Sprite LightVeil() => new(Veil, [new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = ScreenPalette.Shade.WithAlpha(0.3f) }]);

    static CurveScaleView Popping(Component part)
    {
        var pop = part.GameObject.AddComponent<CurveScaleView>();
        pop.contentRoot = part.Transform;
        pop.duration = PopSeconds;
        return pop;
    }
}
