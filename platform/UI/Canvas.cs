using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>
/// A screen overlay that holds UI objects. Its rectangle always covers the screen, centred on it, in
/// canvas units: the screen's pixels divided by <see cref="ScaleFactor"/>; its own anchors and size do
/// not count. Canvases draw in ascending <see cref="SortingOrder"/>, then in hierarchy order; a canvas
/// inside another is plain content of the outer one.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    const float MinimumScaleFactor = 0.01f;

    float scaleFactor = 1f;

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;
    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>
    /// On a screen narrower than the reference's shape, 0 fits the reference width to the screen, 1 the
    /// height, and values between blend the two. A wider screen always fits the height: blending there
    /// would push the top and bottom of the reference off the screen.
    /// </summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    public int SortingOrder { get; set; }

    /// <summary>The enabled overlay on this canvas's object, which lifts it over the game's canvases.</summary>
    public Overlay? Overlay { get; internal set; }

    /// <summary>Pixels per canvas unit: derived from the screen when scaling with it, set by hand for constant pixel size.</summary>
    public float ScaleFactor
    {
        get => ScaleMode == CanvasScaleMode.ConstantPixelSize ? scaleFactor : ScreenFit();
        set => scaleFactor = MathF.Max(value, MinimumScaleFactor);
    }

    public RectTransform RectTransform => UIObjects.RectTransformOf(this);

    /// <summary>No canvas above it, so it is drawn and hit-tested on its own.</summary>
    public bool IsRoot => Transform.Parent?.GetComponentInParent<Canvas>() is null;

    public Matrix3x2 CanvasToScreen =>
        Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>The screen in canvas units: its rectangle's size.</summary>
    public Vector2 SizeInUnits => new Vector2(Screen.Width, Screen.Height) / ScaleFactor;

    float ScreenFit()
    {
        var widthLog = MathF.Log2(Screen.Width / ReferenceResolution.X);
        var heightLog = MathF.Log2(Screen.Height / ReferenceResolution.Y);
        if (widthLog > heightLog) return Screen.Height / ReferenceResolution.Y;
        return MathF.Pow(2f, widthLog + (heightLog - widthLog) * Math.Clamp(MatchWidthOrHeight, 0f, 1f));
    }

    protected internal override void OnEnable() => Engine.State.Canvases.Add(this);

    protected internal override void OnDisable() => Engine.State.Canvases.Remove(this);
}
