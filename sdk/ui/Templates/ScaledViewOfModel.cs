namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>The model form of <see cref="ScaledView"/>.</summary>
public abstract class ScaledView<TModel> : LerpScaleView<TModel>
{
    public override float Evaluate(float lerp) => lerp;
}
