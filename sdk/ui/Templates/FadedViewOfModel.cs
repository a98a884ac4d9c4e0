namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>The model form of <see cref="FadedView"/>.</summary>
public abstract class FadedView<TModel> : LerpFadeView<TModel>
{
    public override float Evaluate(float lerp) => lerp;
}
