/*
 * Puts the timed progress through animationCurve before the base view uses it; a concrete subclass
 * fixes the model type.
 */
using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>The model form of <see cref="CurveFadeView"/>.</summary>
public abstract class CurveFadeView<TModel> : LerpFadeView<TModel>
{
    public AnimationCurve animationCurve = new();

    public override float Evaluate(float lerp) => animationCurve.Evaluate(lerp);
}
