/*
 * Fades along a curve: the timed progress goes through animationCurve before it becomes the alpha.
 */
using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

public class CurveFadeView : LerpFadeView
{
    public AnimationCurve animationCurve = new();

    public override float Evaluate(float lerp) => animationCurve.Evaluate(lerp);
}
