namespace Aerolune.Platform.UI;

public enum MarkdownBlockKind
{
    Heading,
    Paragraph,
    ListItem,
    Quote,
    Code,
    Rule,
}

/// <summary>A stretch of text in one style; <see cref="Link"/> is the address it points to, if any.</summary>
public readonly record struct MarkdownRun(string Text, bool Bold = false, bool Italic = false, string? Link = null);

/// <summary>
/// One block as it is drawn: a heading of <see cref="Level"/> 1 to 6, or a list item nested
/// <see cref="Level"/> deep (1 at the top) with its <see cref="Marker"/>.
/// </summary>
public sealed record MarkdownBlock(MarkdownBlockKind Kind, IReadOnlyList<MarkdownRun> Runs, int Level = 0, string Marker = "");
