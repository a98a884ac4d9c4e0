/*
 * Puts the timed progress through animationCurve to get the scale amount; a concrete subclass
 * fixes the model type.
 */
using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>The model form of <see cref="CurveScaleView"/>.</summary>
public abstract class CurveScaleView<TModel> : LerpScaleView<TModel>
{
    public AnimationCurve animationCurve = new();

    public override float Evaluate(float lerp) => animationCurve.Evaluate(lerp);
}
