using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

public abstract class CurveFadeView<TModel> : LerpFadeView<TModel>
{
    public AnimationCurve animationCurve = new();

    public override float Evaluate(float lerp) => animationCurve.Evaluate(lerp);
}

/// <summary>The plain form of <see cref="CurveFadeView{TModel}"/>.</summary>
public class CurveFadeView : CurveFadeView<NoModel>;
