using Aerolune.Platform.UI;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Ui;

/// <summary>
/// A text broken into lines, measured in canvas units. Made again only when the characters, size,
/// face, wrapping or width change, into buffers it keeps, so steady frames measure and allocate nothing.
/// </summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    /// <summary>Glyph spacing as a share of the font size, the same on every text.</summary>
    public const float Spacing = 1f / 24f;

    /// <summary>The characters from <paramref name="Start"/>, <paramref name="Length"/> of them.</summary>
    public readonly record struct Line(int Start, int Length, float Width);

    // One codepoint per character of the whole text; a line is a range of it.
    int[] codepoints = [];
    int revision = -1;
    float fontSize;
    bool bold;
    bool italic;
    TextWrap wrap;
    float maxWidth;

    public List<Line> Lines { get; } = [];

    public ReadOnlySpan<int> Codepoints(Line line) => codepoints.AsSpan(line.Start, line.Length);

    public bool Matches(Text text, float width) =>
        text.Revision == revision && text.FontSize == fontSize && text.Bold == bold && text.Italic == italic && text.Wrap == wrap && width == maxWidth;

    public void Build(Text text, float width, Font font)
    {
        (revision, fontSize, bold, italic, wrap, maxWidth) = (text.Revision, text.FontSize, text.Bold, text.Italic, text.Wrap, width);
        var characters = text.Characters;
        if (codepoints.Length < characters.Length) codepoints = new int[Math.Max(characters.Length, codepoints.Length * 2)];
        for (var i = 0; i < characters.Length; i++) codepoints[i] = characters[i];

        Lines.Clear();
        var start = 0;
        while (true)
        {
            var end = characters[start..].IndexOf('\n');
            end = end < 0 ? characters.Length : start + end;
            BreakParagraph(characters, start, end, font);
            if (end >= characters.Length) break;
            start = end + 1;
        }
    }

    /// <summary>Greedy: as many words as fit; a word wider than the line gets a line of its own.</summary>
    void BreakParagraph(ReadOnlySpan<char> characters, int start, int end, Font font)
    {
        var lineStart = start;
        var lastBreak = -1;
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            if (characters[i] == ' ') lastBreak = i;
            width += Advance(font, characters[i], fontSize);
            if (wrap == TextWrap.Wrap && width > maxWidth && lastBreak > lineStart)
            {
                AddLine(lineStart, lastBreak, font);
                lineStart = lastBreak + 1;
                i = lineStart - 1;
                width = 0f;
                lastBreak = -1;
            }
        }
        AddLine(lineStart, end, font);
    }

    void AddLine(int start, int end, Font font)
    {
        var width = 0f;
        for (var i = start; i < end; i++) width += Advance(font, codepoints[i], fontSize);
        Lines.Add(new Line(start, end - start, width));
    }

    /// <summary>How wide the characters are drawn in that face, in canvas units.</summary>
    public static float Width(ReadOnlySpan<char> characters, float size, bool bold, bool italic)
    {
        var font = Fonts.Face(bold, italic);
        var width = 0f;
        foreach (var character in characters) width += Advance(font, character, size);
        return width;
    }

    /// <summary>How far a glyph moves the pen, the way Raylib draws it, at <paramref name="size"/>.</summary>
    public static float Advance(Font font, int codepoint, float size)
    {
        var glyph = Raylib.GetGlyphInfo(font, codepoint);
        var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : Raylib.GetGlyphAtlasRec(font, codepoint).Width;
        return advance * size / Math.Max(1, font.BaseSize) + size * Spacing;
    }
}
