using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>
/// The bonus run's start: a light veil over the world, a big play button in the lower half that pops in
/// once the veil is there, and then the countdown's big white figures up in the sky. Both lie on the
/// veil, so the screen's close takes them away with it.
/// </summary>
static class TapToStartScreen
{
    const float VeilOpacity = 0.3f;
    const float FadeSeconds = 0.4f;
    const float CounterSize = 320f;

    static readonly Vector2 ButtonPlace = new(0f, -420f);
    static readonly Vector2 CounterPlace = new(0f, 320f);

    public static GameObject Build()
    {
        var root = ScreenKit.ScreenRoot(nameof(TapToStartController));
        var veil = ScreenKit.Veil(root, "Veil", VeilOpacity);

        var playButton = ScreenKit.PrimaryButton(veil, "PlayButton", "PLAY", ButtonPlace);
        var counterText = ScreenKit.Label(veil, "Counter", "3", CounterPlace, new Vector2(CounterSize * 2f), CounterSize, color: ScreenPalette.OnPrimary);
        counterText.Bold = true;
        counterText.Wrap = TextWrap.Overflow;

        var view = root.GameObject.AddComponent<TapToStartView>();
        view.contentRoot = veil.Transform;
        view.duration = FadeSeconds;
        view.playButtonView = ScreenKit.PopIn(playButton);
        view.counterView = ScreenKit.PopIn(counterText);
        view.playButton = playButton;
        view.counterText = counterText;
        var controller = root.GameObject.AddComponent<TapToStartController>();
        controller.view = view;
        return root.GameObject;
    }
}
