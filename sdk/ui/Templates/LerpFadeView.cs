using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>A timed view that fades the opacity of the one coloured element on its content root.</summary>
public abstract class LerpFadeView<TModel> : LerpView<TModel>
{
    public SpriteRenderer? renderer;
    public Image? image;
    public Text? text;
    public int elementType;

    protected override void Awake()
    {
        contentRoot ??= Transform;
        elementType = ColorElement.Find(contentRoot.GameObject, out renderer, out image, out text);
    }

    public override void SetOpen(float lerp) => ColorElement.SetAlpha(elementType, renderer, image, text, Evaluate(lerp));

    public override void SetClose(float lerp) => SetOpen(1f - lerp);
}

/// <summary>The plain form of <see cref="LerpFadeView{TModel}"/>.</summary>
public abstract class LerpFadeView : LerpFadeView<NoModel>;
