using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

public abstract class CurveScaleView<TModel> : LerpScaleView<TModel>
{
    public AnimationCurve animationCurve = new();

    public override float Evaluate(float lerp) => animationCurve.Evaluate(lerp);
}

/// <summary>The plain form of <see cref="CurveScaleView{TModel}"/>.</summary>
public class CurveScaleView : CurveScaleView<NoModel>;
