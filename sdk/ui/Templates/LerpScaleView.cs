using System.Numerics;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>A timed view that grows its content root from nothing, in x and y.</summary>
public abstract class LerpScaleView<TModel> : LerpView<TModel>
{
    protected override void Awake() => contentRoot ??= Transform;

    public override void SetOpen(float lerp)
    {
        if (contentRoot is null) return;
        var e = Evaluate(lerp);
        contentRoot.LocalScale = new Vector3(e, e, 0f);
    }

    public override void SetClose(float lerp) => SetOpen(1f - lerp);
}

/// <summary>The plain form of <see cref="LerpScaleView{TModel}"/>.</summary>
public abstract class LerpScaleView : LerpScaleView<NoModel>;
