using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>A short line near the top of the window, over everything, gone after a few seconds: "Screenshot saved: …".</summary>
public sealed class ScreenNotice : Behaviour
{
    public const float ShownSeconds = 2.5f;

    static ScreenNotice? instance;

    Text line = null!;
    double hideAt;

    static ScreenNotice() => Engine.RegisterReset(() => instance = null);

    /// <summary>The line on show now; null when there is none.</summary>
    public static string? Shown => instance.IsAlive() && instance.GameObject.ActiveSelf ? instance.line.Content : null;

    public static void Show(string message)
    {
        if (!instance.IsAlive()) instance = Create();
        instance.line.Content = message;
        // Real time, so a notice shown as the game pauses still goes.
        instance.hideAt = Time.RealtimeSinceStartup + ShownSeconds;
        instance.GameObject.SetActive(true);
    }

    protected internal override void Update()
    {
        if (Time.RealtimeSinceStartup >= hideAt) GameObject.SetActive(false);
    }

    static ScreenNotice Create()
    {
        var canvas = PlainWidgets.OverlayCanvas(nameof(ScreenNotice), coversWindow: false);
        var band = PlainWidgets.Box("Band", canvas, new Vector2(0f, -48f), new Vector2(1000f, 90f), PlainWidgets.Backdrop);
        band.RectTransform.AnchorMin = band.RectTransform.AnchorMax = band.RectTransform.Pivot = new Vector2(0.5f, 1f);
        band.RaycastTarget = false;
        var notice = canvas.GameObject.AddComponent<ScreenNotice>();
        notice.line = PlainWidgets.Label("Line", band, Vector2.Zero, new Vector2(960f, 90f), "", 36f, Color.White, TextAnchor.MiddleCenter);
        return notice;
    }
}
