using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>
/// "Paused" over a dimmed game while the application is paused: an overlay that takes every press, so
/// the click that brings the window back cannot also touch the game. Made the first time it is needed.
/// </summary>
public sealed class PauseVeil : Behaviour
{
    public const string Caption = "Paused";
    static readonly Color Dim = new(0.05f, 0.07f, 0.16f, 0.55f);

    static PauseVeil? instance;

    static PauseVeil() => Engine.RegisterReset(() => instance = null);

    /// <summary>The veil on show now, if any.</summary>
    public static bool IsShown => instance.IsAlive() && instance.GameObject.ActiveSelf;

    internal static void Show(bool shown)
    {
        if (!instance.IsAlive())
        {
            if (!shown) return;
            instance = Create();
        }
        instance.GameObject.SetActive(shown);
    }

    static PauseVeil Create()
    {
        var canvas = PlainWidgets.OverlayCanvas(nameof(PauseVeil), coversWindow: true);
        var shade = PlainWidgets.Box("Shade", canvas, Vector2.Zero, Vector2.Zero, Dim);
        shade.RectTransform.Stretch();
        PlainWidgets.Label("Caption", shade, Vector2.Zero, new Vector2(900f, 200f), Caption, 140f, Color.White, TextAnchor.MiddleCenter).Bold = true;
        return canvas.GameObject.AddComponent<PauseVeil>();
    }
}
