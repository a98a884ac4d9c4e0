using Aerolune.Platform;

namespace Aerolune.Content.Screens;

/// <summary>How the screens' pieces move, so every screen moves alike.</summary>
public static class ScreenCurves
{
    public const float PopInSeconds = 0.35f;

    /// <summary>Out of nothing fast, a little past full size, then settling, so a piece lands instead of snapping; a new curve each time, as views own theirs.</summary>
    public static AnimationCurve PopIn => new(new Keyframe(0f, 0f, 0f, 2.6f), new Keyframe(0.7f, 1.06f), new Keyframe(1f, 1f));
}
