namespace Aerolune.Platform.UI;

/// <summary>A text in its rectangle; sizes are in canvas units.</summary>
public sealed class Text : Graphic
{
    public static readonly Color DefaultColor = new(0.2f, 0.2f, 0.2f);

    string content = "";

    public Text() => Color = DefaultColor;

    public string Content
    {
        get => content;
        set => content = value ?? "";
    }

    public float FontSize { get; set; } = 44f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public TextWrap Wrap { get; set; } = TextWrap.Wrap;
    public bool Bold { get; set; }

    /// <summary>Drawn under the text, fading with it; none by default.</summary>
    public TextShadow? Shadow { get; set; }
}
