using System.Numerics;
using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Content.Screens;

/// <summary>A part of a screen that pops in from nothing with a small overshoot and shrinks away again.</summary>
static class PopInView
{
    public const float Duration = 0.35f;

    /// <summary>
    /// The view on <paramref name="content"/>, which starts at no size: its closed look, so nothing shows
    /// before the first open.
    /// </summary>
    public static CurveScaleView On(Component content)
    {
        var view = content.GameObject.AddComponent<CurveScaleView>();
        view.contentRoot = content.Transform;
        view.duration = Duration;
        view.animationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 3f), new Keyframe(0.7f, 1.08f), new Keyframe(1f, 1f));
        content.Transform.LocalScale = Vector3.Zero;
        return view;
    }
}
