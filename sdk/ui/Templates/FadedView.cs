namespace TolvaranGames.BrevnorCore.Runtime.Templates;

public abstract class FadedView<TModel> : LerpFadeView<TModel>
{
    public override float Evaluate(float lerp) => lerp;
}

/// <summary>The plain form of <see cref="FadedView{TModel}"/>.</summary>
public class FadedView : FadedView<NoModel>;
