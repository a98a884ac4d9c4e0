using Aerolune.Platform.UI;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Ui;

/// <summary>
/// A text broken into lines, measured in canvas units. Made again only when the content, size, face,
/// wrapping or width change, so steady frames measure and allocate nothing.
/// </summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    /// <summary>Glyph spacing as a share of the font size, the same on every text.</summary>
    public const float Spacing = 1f / 24f;

    public readonly record struct Line(int Start, int[] Codepoints, float Width);

    string content = "";
    float fontSize;
    bool bold;
    TextWrap wrap;
    float maxWidth;

    public List<Line> Lines { get; } = [];

    public bool Matches(Text text, float width) =>
        ReferenceEquals(text.Content, content) && text.FontSize == fontSize && text.Bold == bold && text.Wrap == wrap && width == maxWidth;

    public void Build(Text text, float width, Font font)
    {
        (content, fontSize, bold, wrap, maxWidth) = (text.Content, text.FontSize, text.Bold, text.Wrap, width);
        Lines.Clear();
        var start = 0;
        while (true)
        {
            var end = content.IndexOf('\n', start);
            if (end < 0) end = content.Length;
            BreakParagraph(start, end, font);
            if (end >= content.Length) break;
            start = end + 1;
        }
    }

    /// <summary>Greedy: as many words as fit; a word wider than the line gets a line of its own.</summary>
    void BreakParagraph(int start, int end, Font font)
    {
        var lineStart = start;
        var lastBreak = -1;
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            if (content[i] == ' ') lastBreak = i;
            width += Advance(font, content[i], fontSize);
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
        var codepoints = new int[end - start];
        var width = 0f;
        for (var i = 0; i < codepoints.Length; i++)
        {
            codepoints[i] = content[start + i];
            width += Advance(font, content[start + i], fontSize);
        }
        Lines.Add(new Line(start, codepoints, width));
    }

    /// <summary>How far a glyph moves the pen, the way Raylib draws it, at <paramref name="size"/>.</summary>
    public static float Advance(Font font, int codepoint, float size)
    {
        var glyph = Raylib.GetGlyphInfo(font, codepoint);
        var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : Raylib.GetGlyphAtlasRec(font, codepoint).Width;
        return advance * size / Math.Max(1, font.BaseSize) + size * Spacing;
    }
}
