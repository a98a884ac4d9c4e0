/*
 * Flattens the tree that Markdig parses from a Markdown source into a list of blocks in reading
 * order, each holding styled runs. Parse hands the document to AddBlocks, which descends into
 * containers and passes lists to AddList; the two call each other for nested content and append to
 * one shared list, so the order of the calls is the order of drawing. RunsOf and AddRuns flatten
 * the inlines of a single block in the same way. No state outlives a call to Parse.
 */
using System.Globalization;
using System.Text;
using Markdig;
using Markdig.Syntax;
using Markdig.Syntax.Inlines;

namespace Aerolune.Platform.UI;

/// <summary>Turns Markdown into the blocks a <see cref="MarkdownText"/> draws. Raw HTML is shown as the text it is, never interpreted.</summary>
public static class MarkdownBlocks
{
    public static List<MarkdownBlock> Parse(string source)
    {
        var blocks = new List<MarkdownBlock>();
        AddBlocks(Markdown.Parse(source ?? ""), blocks, listDepth: 0, quoted: false);
        return blocks;
    }

    /// <summary>
    /// The depth counts the lists around the container. The quoted flag changes paragraphs only:
    /// headings, list items and code inside a quote keep their own kind.
    /// </summary>
    static void AddBlocks(IEnumerable<Block> container, List<MarkdownBlock> blocks, int listDepth, bool quoted)
    {
        foreach (var block in container)
        {
            switch (block)
            {
                case HeadingBlock heading:
                    blocks.Add(new MarkdownBlock(MarkdownBlockKind.Heading, RunsOf(heading.Inline, bold: true), heading.Level));
                    break;
                case ParagraphBlock paragraph:
                    blocks.Add(new MarkdownBlock(quoted ? MarkdownBlockKind.Quote : MarkdownBlockKind.Paragraph, RunsOf(paragraph.Inline, bold: false)));
                    break;
                case ListBlock list:
                    AddList(list, blocks, listDepth + 1, quoted);
                    break;
                case QuoteBlock quote:
                    AddBlocks(quote, blocks, listDepth, quoted: true);
                    break;
                case ThematicBreakBlock:
                    blocks.Add(new MarkdownBlock(MarkdownBlockKind.Rule, []));
                    break;
                // Headings, paragraphs and thematic breaks are leaves too, so this case has to
                // follow theirs. The line breaks stay inside the one run, and MarkdownFlow starts
                // a new line at each.
                case LeafBlock leaf:
                    // Code and raw HTML alike: their lines as plain text.
                    blocks.Add(new MarkdownBlock(MarkdownBlockKind.Code, [new MarkdownRun(leaf.Lines.ToString().TrimEnd())]));
                    break;
                case ContainerBlock other:
                    AddBlocks(other, blocks, listDepth, quoted);
                    break;
            }
        }
    }

    static void AddList(ListBlock list, List<MarkdownBlock> blocks, int depth, bool quoted)
    {
        // Only plain digits parse, so a bullet list, which has no start number, falls back to 1. A
        // list starting at 3 with a full stop as delimiter is marked "3.", "4.", "5.".
        var number = int.TryParse(list.OrderedStart, NumberStyles.None, CultureInfo.InvariantCulture, out var start) ? start : 1;
        foreach (var item in list.OfType<ListItemBlock>())
        {
            var marker = list.IsOrdered ? number.ToString(CultureInfo.InvariantCulture) + list.OrderedDelimiter : "•";
            number++;
            var first = true;
            foreach (var child in item)
            {
                // Only an opening paragraph shares the marker's line; whatever else the item holds
                // follows as separate blocks.
                if (first && child is ParagraphBlock paragraph)
                {
                    blocks.Add(new MarkdownBlock(MarkdownBlockKind.ListItem, RunsOf(paragraph.Inline, bold: false), depth, marker));
                    first = false;
                    continue;
                }
                // An item that opens with something else, such as code or a nested list, still
                // needs a block to carry its marker, so it gets one without runs.
                if (first) blocks.Add(new MarkdownBlock(MarkdownBlockKind.ListItem, [], depth, marker));
                first = false;
                if (child is ListBlock nested) AddList(nested, blocks, depth + 1, quoted);
                else AddBlocks([child], blocks, depth, quoted);
            }
        }
    }

    /// <summary>
    /// A block without inlines gives an empty list. Headings start out bold, and every run below
    /// inherits that.
    /// </summary>
    static List<MarkdownRun> RunsOf(ContainerInline? inline, bool bold)
    {
        var runs = new List<MarkdownRun>();
        if (inline is not null) AddRuns(inline, new MarkdownRun("", bold), runs);
        return runs;
    }

    /// <summary>
    /// The style is a value, so a change made for an emphasis or a link reaches only what is nested
    /// inside it.
    /// </summary>
    static void AddRuns(ContainerInline container, MarkdownRun style, List<MarkdownRun> runs)
    {
        foreach (var inline in container)
        {
            switch (inline)
            {
                case LiteralInline literal:
                    runs.Add(style with { Text = literal.Content.ToString() });
                    break;
                case CodeInline code:
                    runs.Add(style with { Text = code.Content });
                    break;
                case LineBreakInline lineBreak:
                    // MarkdownFlow breaks the line at "\n", while a soft break is just a space
                    // between words.
                    runs.Add(style with { Text = lineBreak.IsHard ? "\n" : " " });
                    break;
                case AutolinkInline autolink:
                    runs.Add(style with { Text = autolink.Url, Link = autolink.IsEmail ? "mailto:" + autolink.Url : autolink.Url });
                    break;
                case HtmlInline html:
                    runs.Add(style with { Text = html.Tag });
                    break;
                case HtmlEntityInline entity:
                    runs.Add(style with { Text = entity.Transcoded.ToString() });
                    break;
                case EmphasisInline emphasis:
                    var strong = emphasis.DelimiterCount >= 2;
                    // Flags are only ever added, so nested emphasis combines: in **a *b*** the "a"
                    // is bold and the "b" is bold and italic.
                    AddRuns(emphasis, style with { Bold = style.Bold || strong, Italic = style.Italic || !strong }, runs);
                    break;
                case LinkInline { IsImage: true } image:
                    // An image is replaced by its description. It keeps the surrounding style, so
                    // an image inside a link stays clickable.
                    runs.Add(style with { Text = AltText(image) });
                    break;
                case LinkInline link:
                    // A non-null Link is what makes MarkdownText build a clickable piece, so a
                    // link without an address gets "" and not null.
                    AddRuns(link, style with { Link = link.Url ?? "" }, runs);
                    break;
                case ContainerInline other:
                    AddRuns(other, style, runs);
                    break;
            }
        }
    }

    /// <summary>
    /// Joins the literals at any depth, so emphasis inside the description leaves its words but not
    /// its styling.
    /// </summary>
    static string AltText(ContainerInline image)
    {
        var text = new StringBuilder();
        foreach (var literal in image.Descendants<LiteralInline>()) text.Append(literal.Content.ToString());
        return text.ToString();
    }
}
