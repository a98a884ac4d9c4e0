namespace Aerolune.Platform.UI;

/// <summary>A text in its rectangle; sizes are in canvas units.</summary>
public sealed class Text : Graphic
{
    public static readonly Color DefaultColor = new(0.2f, 0.2f, 0.2f);

    // Text set from characters lives in the reused buffer; its string is made only when Content is read.
    string? content = "";
    char[] buffer = [];
    int length;

    public Text() => Color = DefaultColor;

    public string Content
    {
        get => content ??= new string(buffer, 0, length);
        set
        {
            value ??= "";
            if (ReferenceEquals(value, content)) return;
            content = value;
            Revision++;
        }
    }

    /// <summary>The characters shown, read without making a string.</summary>
    public ReadOnlySpan<char> Characters => content is null ? buffer.AsSpan(0, length) : content.AsSpan();

    /// <summary>Counts the changes of the characters, so a painter knows when to lay them out again.</summary>
    public int Revision { get; private set; }

    /// <summary>Shows a copy of <paramref name="characters"/>; text that changes often, like a counter, sets no new string each time.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters)) return;
        if (buffer.Length < characters.Length) buffer = new char[Math.Max(characters.Length, buffer.Length * 2)];
        characters.CopyTo(buffer);
        length = characters.Length;
        content = null;
        Revision++;
    }

    public float FontSize { get; set; } = 44f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public TextWrap Wrap { get; set; } = TextWrap.Wrap;
    public bool Bold { get; set; }
    public bool Italic { get; set; }

    /// <summary>Drawn under the text, fading with it; none by default.</summary>
    public TextShadow? Shadow { get; set; }
}
