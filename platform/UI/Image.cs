namespace Aerolune.Platform.UI;

/// <summary>A sprite stretched over the rectangle, or a plain rectangle when there is none.</summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite a selectable that targets this image shows in its present state, over <see cref="Sprite"/>.</summary>
    internal Sprite? StateSprite { get; set; }

    /// <summary>What is drawn: the state's sprite when there is one, else the image's own.</summary>
    public Sprite? DrawnSprite => StateSprite ?? Sprite;
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
