using System.Numerics;
using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>
    /// A view that pops <paramref name="part"/> in along <see cref="ScreenCurves.PopIn"/> and shrinks it away
    /// again. The part starts at no size, its closed look, so nothing shows before the first open.
    /// </summary>
    public static CurveScaleView PopIn(Component part, float duration = ScreenCurves.PopInSeconds)
    {
        var view = part.GameObject.AddComponent<CurveScaleView>();
        view.contentRoot = part.Transform;
        view.duration = duration;
        view.animationCurve = ScreenCurves.PopIn;
        part.Transform.LocalScale = Vector3.Zero;
        return view;
    }
}
