using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>A short line near the top of the window, over everything, gone after a few seconds: "Screenshot saved: …".</summary>
public sealed class ScreenNotice : Behaviour
{
    public const float ShownSeconds = 2.5f;
    static readonly Color Backdrop = new(0.07f, 0.09f, 0.13f, 0.85f);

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
        var root = new GameObject(nameof(ScreenNotice), typeof(RectTransform));
        DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Overlay>().GetComponent<Canvas>()!;
        var band = new GameObject("Band", typeof(RectTransform)).AddComponent<Image>();
        band.RectTransform.SetParent(canvas.Transform, worldPositionStays: false);
        band.RectTransform.AnchorMin = band.RectTransform.AnchorMax = band.RectTransform.Pivot = new Vector2(0.5f, 1f);
        band.RectTransform.AnchoredPosition = new Vector2(0f, -48f);
        band.RectTransform.SizeDelta = new Vector2(1000f, 90f);
        band.Color = Backdrop;
        band.RaycastTarget = false;
        var text = new GameObject("Line", typeof(RectTransform)).AddComponent<Text>();
        text.RectTransform.SetParent(band.Transform, worldPositionStays: false);
        text.RectTransform.SizeDelta = new Vector2(960f, 90f);
        text.FontSize = 36f;
        text.Color = Color.White;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = TextWrap.Overflow;
        text.RaycastTarget = false;
        var notice = root.AddComponent<ScreenNotice>();
        notice.line = text;
        return notice;
    }
}
