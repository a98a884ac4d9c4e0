using System.Numerics;
using Aerolune.Platform.Desktop.Rendering;
using Aerolune.Platform.UI;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Ui;

/// <summary>Draws a plot's series as a line or as the area under it, in the box's own frame.</summary>
internal static class PlotPainter
{
    public static void Draw(Plot plot, ScreenBox box, float carried)
    {
        var values = plot.Values;
        var drawn = plot.DrawnColorUnder(carried);
        if (box.IsEmpty || drawn.A <= 0f || values.Length < 2) return;
        var color = drawn.ToRaylib();
        var topLeft = box.TopLeft;
        var step = box.Size.X / (values.Length - 1);
        var bottom = topLeft.Y + box.Size.Y;
        var thickness = MathF.Max(1f, plot.Thickness * box.PixelsPerUnit);
        box.Begin();
        if (plot.Style == PlotStyle.Band)
        {
            DrawBand(values, topLeft, box.Size, color);
            box.End();
            return;
        }
        var previous = new Vector2(topLeft.X, bottom - values[0] * box.Size.Y);
        for (var i = 1; i < values.Length; i++)
        {
            var point = new Vector2(topLeft.X + i * step, bottom - values[i] * box.Size.Y);
            if (plot.Style == PlotStyle.Area) DrawColumn(previous, point, bottom, color);
            else Raylib.DrawLineEx(previous, point, thickness, color);
            previous = point;
        }
        box.End();
    }

    /// <summary>A rectangle over each run of values above a half, each value owning the width around its point.</summary>
    static void DrawBand(ReadOnlySpan<float> values, Vector2 topLeft, Vector2 size, Raylib_cs.Color color)
    {
        var step = size.X / (values.Length - 1);
        var start = -1;
        for (var i = 0; i <= values.Length; i++)
        {
            var on = i < values.Length && values[i] > 0.5f;
            if (on && start < 0) start = i;
            if (on || start < 0) continue;
            var left = MathF.Max(0f, (start - 0.5f) * step);
            var right = MathF.Min(size.X, (i - 0.5f) * step);
            Raylib.DrawRectangleRec(new Rectangle(topLeft.X + left, topLeft.Y, right - left, size.Y), color);
            start = -1;
        }
    }

    /// <summary>The slice under one segment, as two triangles wound the way Raylib draws them.</summary>
    static void DrawColumn(Vector2 left, Vector2 right, float bottom, Raylib_cs.Color color)
    {
        var leftBottom = left with { Y = bottom };
        var rightBottom = right with { Y = bottom };
        Raylib.DrawTriangle(left, leftBottom, rightBottom, color);
        Raylib.DrawTriangle(left, rightBottom, right, color);
    }
}
