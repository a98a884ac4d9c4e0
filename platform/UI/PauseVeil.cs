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
        var root = new GameObject(nameof(PauseVeil), typeof(RectTransform));
        DontDestroyOnLoad(root);
        var overlay = root.AddComponent<Overlay>();
        overlay.CoversWindow = true;
        var canvas = root.GetComponent<Canvas>()!;
        var shade = new GameObject("Shade", typeof(RectTransform)).AddComponent<Image>();
        shade.RectTransform.SetParent(canvas.Transform, worldPositionStays: false);
        shade.RectTransform.Stretch();
        shade.Color = Dim;
        var caption = new GameObject("Caption", typeof(RectTransform)).AddComponent<Text>();
        caption.RectTransform.SetParent(shade.Transform, worldPositionStays: false);
        caption.RectTransform.SizeDelta = new Vector2(900f, 200f);
        caption.Content = Caption;
        caption.FontSize = 140f;
        caption.Bold = true;
        caption.Color = Color.White;
        caption.Alignment = TextAnchor.MiddleCenter;
        caption.RaycastTarget = false;
        return root.AddComponent<PauseVeil>();
    }
}
