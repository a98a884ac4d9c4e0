/*
 * Turns Markdown blocks into positioned pieces of text by moving a cursor down and across a
 * column. Lay creates the flow and calls Add for each block; Add sets the left edge, starts a line
 * and feeds the runs through AddRun to AddWord, which wraps or extends pieces. The cursor fields
 * are shared by all these steps, so StartLine must run after lineLeft is set and before any word
 * is placed. MarkdownText builds its objects from the pieces and uses the lines to decide which
 * are visible.
 */
using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>
/// A run of words on one line in one style, placed from the content's top-left corner (y grows down).
/// A rule is a piece with no text.
/// </summary>
public sealed record MarkdownPiece(string Text, Vector2 Position, Vector2 Size, MarkdownBlockKind Block, int Line, bool Bold, bool Italic, string? Link)
{
    public bool IsRule => Block == MarkdownBlockKind.Rule;
}

/// <summary>Lays blocks out in a column of a given width, breaking lines between words as the host measures them.</summary>
public sealed class MarkdownFlow
{
    /// <summary>
    /// MarkdownText divides a piece's height by the same 1.25 to get its font size back (44 gives
    /// 55, and 55 gives 44), so the two must change together.
    /// </summary>
    const float LineSpacing = 1.25f;

    readonly float bodySize;
    readonly float width;
    readonly List<MarkdownPiece> pieces = [];
    readonly List<(float Top, float Height)> lines = [];

    // The line being filled.
    float y;
    float lineLeft;
    float x;
    float lineHeight;
    /// <summary>
    /// Whitespace was met since the last word. It survives from one run to the next, so a space
    /// before a bold word is kept.
    /// </summary>
    bool spacePending;
    /// <summary>
    /// Whether the last piece belongs to the current line's text and may be extended.
    /// </summary>
    bool pieceOpen;

    MarkdownFlow(float bodySize, float width)
    {
        this.bodySize = bodySize;
        this.width = width;
    }

    public IReadOnlyList<MarkdownPiece> Pieces => pieces;

    /// <summary>Each line's top and height; a piece's <see cref="MarkdownPiece.Line"/> indexes it.</summary>
    public IReadOnlyList<(float Top, float Height)> Lines => lines;

    public float Height { get; private set; }

    public static MarkdownFlow Lay(IReadOnlyList<MarkdownBlock> blocks, float bodySize, float width)
    {
        var flow = new MarkdownFlow(bodySize, Math.Max(width, bodySize));
        for (var i = 0; i < blocks.Count; i++) flow.Add(blocks[i], first: i == 0);
        flow.Height = flow.y;
        return flow;
    }

    /// <summary>
    /// The switch binds tighter than the multiplication. With a body size of 44, level 1 gives 66,
    /// level 2 gives 57.2 and the rest 48.4.
    /// </summary>
    public static float HeadingSize(int level, float bodySize) => bodySize * level switch { 1 => 1.5f, 2 => 1.3f, _ => 1.1f };

    void Add(MarkdownBlock block, bool first)
    {
        // The gap belongs above a block, so the content starts at 0 and ends without trailing
        // space.
        if (!first) y += block.Kind == MarkdownBlockKind.Heading ? bodySize * 0.9f : bodySize * 0.5f;
        if (block.Kind == MarkdownBlockKind.Rule)
        {
            lines.Add((y, bodySize * 0.6f));
            // The bar is 4 units thick and centred in its line: at body size 44 the line is 26.4
            // high and the bar runs from 11.2 to 15.2 below its top.
            pieces.Add(new MarkdownPiece("", new Vector2(0f, y + bodySize * 0.3f - 2f), new Vector2(width, 4f), block.Kind, lines.Count - 1, false, false, null));
            y += bodySize * 0.6f;
            return;
        }

        var size = block.Kind == MarkdownBlockKind.Heading ? HeadingSize(block.Level, bodySize) : bodySize;
        var indent = block.Kind switch
        {
            MarkdownBlockKind.ListItem => (block.Level - 1) * bodySize * 1.4f,
            MarkdownBlockKind.Quote => bodySize,
            _ => 0f,
        };
        // Text starts one marker column right of the indent, and wrapped lines align with it. At
        // body size 44, a level 2 marker sits at 61.6 and its text at 123.2.
        lineLeft = block.Kind == MarkdownBlockKind.ListItem ? indent + bodySize * 1.4f : indent;
        StartLine(size);
        // The marker neither moves x nor opens a piece, so the first word is not merged into it.
        if (block.Kind == MarkdownBlockKind.ListItem)
            pieces.Add(new MarkdownPiece(block.Marker, new Vector2(indent, y), new Vector2(Measure(block.Marker, size, false, false), lineHeight), block.Kind, lines.Count - 1, false, false, null));

        foreach (var run in block.Runs) AddRun(run, block.Kind, size);
        y += lineHeight;
    }

    void StartLine(float size)
    {
        x = lineLeft;
        lineHeight = size * LineSpacing;
        spacePending = false;
        pieceOpen = false;
        lines.Add((y, lineHeight));
    }

    void NewLine(float size)
    {
        y += lineHeight;
        StartLine(size);
    }

    void AddRun(MarkdownRun run, MarkdownBlockKind kind, float size)
    {
        var text = run.Text.AsSpan();
        var i = 0;
        while (i < text.Length)
        {
            // Has to be tested before whitespace in general, which would swallow the break as a
            // space.
            if (text[i] == '\n')
            {
                NewLine(size);
                i++;
                continue;
            }
            if (char.IsWhiteSpace(text[i]))
            {
                spacePending = true;
                i++;
                continue;
            }
            var end = i;
            while (end < text.Length && !char.IsWhiteSpace(text[end])) end++;
            AddWord(text[i..end].ToString(), run, kind, size);
            i = end;
        }
    }

    void AddWord(string word, MarkdownRun run, MarkdownBlockKind kind, float size)
    {
        var wordWidth = Measure(word, size, run.Bold, run.Italic);
        var space = spacePending && x > lineLeft ? Measure(" ", size, run.Bold, run.Italic) : 0f;
        // The first word of a line is placed even when it is too wide, since a new line would give
        // it no more room. With a width of 100, x at 60, a space of 5 and a word of 40, the sum is
        // 105 and the word wraps.
        if (x > lineLeft && x + space + wordWidth > width)
        {
            NewLine(size);
            space = 0f;
        }
        // Words of equal style and link on one line grow a single piece, so a link's words share
        // one click target until the line wraps.
        if (pieceOpen && pieces[^1] is var last && last.Bold == run.Bold && last.Italic == run.Italic && last.Link == run.Link)
        {
            pieces[^1] = last with { Text = last.Text + (space > 0f ? " " : "") + word, Size = last.Size with { X = last.Size.X + space + wordWidth } };
        }
        else
        {
            // A space before a change of style becomes a gap between the pieces and is in neither
            // text.
            pieces.Add(new MarkdownPiece(word, new Vector2(x + space, y), new Vector2(wordWidth, lineHeight), kind, lines.Count - 1, run.Bold, run.Italic, run.Link));
        }
        x += space + wordWidth;
        spacePending = false;
        pieceOpen = true;
    }

    static float Measure(string text, float size, bool bold, bool italic) => TextMetrics.Width(text, size, bold, italic);
}
