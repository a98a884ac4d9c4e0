/*
 * Lays out a text through a cached TextLayout, then draws its lines, its caret or its selection
 * band from the same layout and alignment helpers, so all three line up. Layouts are measured in
 * canvas units and scaled by the box's PixelsPerUnit when drawn. Draw gets its box and opacity
 * from the canvas walk, while DrawCaret and DrawSelection build the box from the text's own
 * transform. Drawing happens between the box's Begin and End, which put a turned box's rotation in
 * force.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Aerolune.Platform.Desktop.Rendering;
using Aerolune.Platform.UI;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Ui;

/// <summary>Draws texts in their rectangles, aligned and wrapped, and the caret of a focused field.</summary>
internal static class TextPainter
{
    const float CaretWidth = 4f;

    /// <summary>
    /// Keyed weakly, so a layout lasts as long as its text and does not keep that text alive.
    /// </summary>
    static readonly ConditionalWeakTable<Text, TextLayout> layouts = [];

    public static void Draw(Text text, ScreenBox box, float carried)
    {
        var color = text.DrawnColorUnder(carried);
        // LayoutOf divides by the scale, so a zero scale has to leave here. A box with no width
        // but a positive scale still draws its text.
        if (color.A <= 0f || box.PixelsPerUnit <= 0f) return;
        var font = Fonts.Face(text.Bold, text.Italic);
        var layout = LayoutOf(text, box, font);
        var pixelSize = text.FontSize * box.PixelsPerUnit;
        var lineHeight = pixelSize * TextLayout.LineHeight;

        box.Begin();
        // Half of the extra line height goes above the glyphs: at 20 pixels a line is 24 high, so
        // the first glyphs start 2 below the block's top.
        var top = FirstLineTop(text.Alignment, box, layout.Lines.Count * lineHeight) + (lineHeight - pixelSize) / 2f;
        if (text.Shadow is { } shadow)
        {
            // Shadow offsets count upwards and drawing counts downwards, hence the negated Y.
            var shift = new Vector2(shadow.Offset.X, -shadow.Offset.Y) * box.PixelsPerUnit;
            // Multiplying by the text's alpha fades the shadow along with it: 0.5 under a text at
            // 0.5 gives 0.25. It is drawn first so that the text covers it.
            DrawLines(text, layout, box, font, top, shift, shadow.Color.WithAlpha(shadow.Color.A * color.A).ToRaylib());
        }
        DrawLines(text, layout, box, font, top, Vector2.Zero, color.ToRaylib());
        box.End();
    }

    static void DrawLines(Text text, TextLayout layout, ScreenBox box, Font font, float top, Vector2 shift, Raylib_cs.Color color)
    {
        var pixelSize = text.FontSize * box.PixelsPerUnit;
        var lineHeight = pixelSize * TextLayout.LineHeight;
        var y = top;
        foreach (var line in layout.Lines)
        {
            var position = new Vector2(LineLeft(text.Alignment, box, line.Width * box.PixelsPerUnit), y) + shift;
            DrawLine(font, layout.Codepoints(line), position, pixelSize, color);
            y += lineHeight;
        }
    }

    /// <summary>The caret at <paramref name="caret"/> in <paramref name="shown"/>'s text, in its colour.</summary>
    public static void DrawCaret(Text shown, int caret, int screenHeight)
    {
        var rect = shown.RectTransform;
        var box = new ScreenBox(rect.Rect, rect.LocalToScreen(), screenHeight);
        // A positive width and height imply a positive scale, so this check also guards the
        // division in LayoutOf.
        if (box.IsEmpty) return;
        var font = Fonts.Face(shown.Bold, shown.Italic);
        var layout = LayoutOf(shown, box, font);
        var pixelSize = shown.FontSize * box.PixelsPerUnit;
        var lineHeight = pixelSize * TextLayout.LineHeight;

        var (lineIndex, column) = CaretLine(layout, caret);
        var line = layout.Lines[lineIndex];
        var before = 0f;
        var codepoints = layout.Codepoints(line);
        // Sums the same advances the line was measured with, in canvas units, so a caret at the
        // line's end sits exactly at its width.
        for (var i = 0; i < column; i++) before += TextLayout.Advance(font, codepoints[i], shown.FontSize);

        box.Begin();
        var left = LineLeft(shown.Alignment, box, line.Width * box.PixelsPerUnit) + before * box.PixelsPerUnit;
        var top = FirstLineTop(shown.Alignment, box, layout.Lines.Count * lineHeight) + lineIndex * lineHeight + (lineHeight - pixelSize) / 2f;
        Raylib.DrawRectangleRec(new Rectangle(left, top, CaretWidth * box.PixelsPerUnit, pixelSize), shown.DrawnColorUnder(CarriedAlpha.Above(shown.Transform)).ToRaylib());
        box.End();
    }

    /// <summary>A see-through band over every line of <paramref name="shown"/>, as a selection of the whole text.</summary>
    public static void DrawSelection(Text shown, int screenHeight, Raylib_cs.Color color)
    {
        var rect = shown.RectTransform;
        var box = new ScreenBox(rect.Rect, rect.LocalToScreen(), screenHeight);
        if (box.IsEmpty) return;
        var layout = LayoutOf(shown, box, Fonts.Face(shown.Bold, shown.Italic));
        var lineHeight = shown.FontSize * box.PixelsPerUnit * TextLayout.LineHeight;
        // No half-gap is added here, unlike for glyphs: each band fills the full line height, so
        // neighbouring bands touch.
        var top = FirstLineTop(shown.Alignment, box, layout.Lines.Count * lineHeight);
        box.Begin();
        foreach (var line in layout.Lines)
        {
            var width = line.Width * box.PixelsPerUnit;
            Raylib.DrawRectangleRec(new Rectangle(LineLeft(shown.Alignment, box, width), top, width, lineHeight), color);
            top += lineHeight;
        }
        box.End();
    }

    static TextLayout LayoutOf(Text text, ScreenBox box, Font font)
    {
        var layout = layouts.GetValue(text, static _ => new TextLayout());
        // Back to canvas units, the measure in which the layout wraps and compares widths.
        var width = box.Size.X / box.PixelsPerUnit;
        if (!layout.Matches(text, width)) layout.Build(text, width, font);
        return layout;
    }

    static (int Line, int Column) CaretLine(TextLayout layout, int caret)
    {
        for (var i = layout.Lines.Count - 1; i > 0; i--)
            if (caret >= layout.Lines[i].Start) return (i, Math.Min(caret - layout.Lines[i].Start, layout.Lines[i].Length));
        return (0, Math.Min(caret, layout.Lines[0].Length));
    }

    static unsafe void DrawLine(Font font, ReadOnlySpan<int> codepoints, Vector2 position, float pixelSize, Raylib_cs.Color color)
    {
        if (codepoints.Length == 0) return;
        // Pins the buffer so the garbage collector cannot move it while Raylib reads through the
        // pointer.
        fixed (int* first = codepoints)
            Raylib.DrawTextCodepoints(font, first, codepoints.Length, position, pixelSize, pixelSize * TextLayout.Spacing, color);
    }

    /// <summary>
    /// A block taller than its box is not clipped: upper alignment spills below, middle spills
    /// equally both ways and lower spills above.
    /// </summary>
    static float FirstLineTop(TextAnchor alignment, ScreenBox box, float blockHeight) => alignment switch
    {
        TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => box.TopLeft.Y,
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => box.TopLeft.Y + (box.Size.Y - blockHeight) / 2f,
        _ => box.TopLeft.Y + box.Size.Y - blockHeight,
    };

    /// <summary>
    /// Takes one line's width, not the block's, so each line is centred or right-aligned by itself.
    /// </summary>
    static float LineLeft(TextAnchor alignment, ScreenBox box, float lineWidth) => alignment switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => box.TopLeft.X,
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => box.TopLeft.X + (box.Size.X - lineWidth) / 2f,
        _ => box.TopLeft.X + box.Size.X - lineWidth,
    };
}
