using Aerolune.Platform;

namespace Aerolune.Content.Screens;

/// <summary>
/// The hand's looping clips. Each animates "Hand" (moved and pressed about its fingertip) and "Ripple"
/// (a ring that spreads and fades where the finger goes down).
/// </summary>
static class HandMotions
{
    public const string Hand = "Hand";
    public const string Ripple = "Ripple";

    const float Pressed = 0.82f;
    const float PullDepth = -260f;
    const float SteerReach = 220f;

    /// <summary>Press, draw straight down, hold, let go and float back up.</summary>
    public static AnimationClip PullAndRelease()
    {
        var clip = new AnimationClip("PullAndRelease", 2f) { Loop = true };
        clip.SetCurve(Hand, AnimatedProperty.PositionY, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.35f, 0f), new Keyframe(1.1f, PullDepth), new Keyframe(1.4f, PullDepth), new Keyframe(2f, 0f)));
        Press(clip, new Keyframe(0f, 1f), new Keyframe(0.3f, Pressed), new Keyframe(1.4f, Pressed), new Keyframe(1.6f, 1f), new Keyframe(2f, 1f));
        Spread(clip, 0.3f, 2f);
        return clip;
    }

    /// <summary>Press and hold, then slide to one side and the other.</summary>
    public static AnimationClip HoldAndSteer()
    {
        var clip = new AnimationClip("HoldAndSteer", 2.4f) { Loop = true };
        clip.SetCurve(Hand, AnimatedProperty.PositionX, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.4f, 0f), new Keyframe(1f, -SteerReach), new Keyframe(1.7f, SteerReach), new Keyframe(2.4f, 0f)));
        Press(clip, new Keyframe(0f, 1f), new Keyframe(0.3f, Pressed), new Keyframe(2.1f, Pressed), new Keyframe(2.4f, 1f));
        Spread(clip, 0.3f, 2.4f);
        return clip;
    }

    static void Press(AnimationClip clip, params Keyframe[] scale)
    {
        clip.SetCurve(Hand, AnimatedProperty.ScaleX, new AnimationCurve(scale));
        clip.SetCurve(Hand, AnimatedProperty.ScaleY, new AnimationCurve(scale));
    }

    /// <summary>The ring grows and fades out over half a second from the moment of the press.</summary>
    static void Spread(AnimationClip clip, float pressAt, float length)
    {
        var scale = new AnimationCurve(new Keyframe(0f, 0.3f), new Keyframe(pressAt, 0.3f), new Keyframe(pressAt + 0.5f, 1.2f), new Keyframe(length, 1.2f));
        clip.SetCurve(Ripple, AnimatedProperty.ScaleX, scale);
        clip.SetCurve(Ripple, AnimatedProperty.ScaleY, scale);
        clip.SetCurve(Ripple, AnimatedProperty.ColorA, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(pressAt, 0.9f), new Keyframe(pressAt + 0.5f, 0f), new Keyframe(length, 0f)));
    }
}
