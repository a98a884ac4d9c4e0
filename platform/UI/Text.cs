namespace Aerolune.Platform.UI;

/// <summary>A text in its rectangle; sizes are in canvas units.</summary>
public sealed class Text : Graphic
{
    public static readonly Color DefaultColor = new(0.2f, 0.2f, 0.2f);

    public Text() => Color = DefaultColor;

    public string Content { get; set; } = "";
    public float FontSize { get; set; } = 44f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public TextWrap Wrap { get; set; } = TextWrap.Wrap;
    public bool Bold { get; set; }
}
