namespace TolvaranGames.BrevnorCore.Runtime.Templates;

public abstract class ScaledView<TModel> : LerpScaleView<TModel>
{
    public override float Evaluate(float lerp) => lerp;
}

/// <summary>The plain form of <see cref="ScaledView{TModel}"/>.</summary>
public class ScaledView : ScaledView<NoModel>;
