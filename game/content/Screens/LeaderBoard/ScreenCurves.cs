using Aerolune.Platform;

namespace Aerolune.Content.Screens;

/// <summary>How panels grow in: past full size a little, then settling, so a card lands instead of snapping.</summary>
static class ScreenCurves
{
    public static AnimationCurve Pop => new(new Keyframe(0f, 0f, 0f, 2.6f), new Keyframe(0.7f, 1.06f), new Keyframe(1f, 1f));
}
