/*
 * An image becomes one or more shapes, each mapped from fractions of the box to pixels and sent to
 * the Raylib call for its kind. Partial fills take two routes: a linear fill sets one scissor
 * around all the shapes, while a radial fill reshapes each shape into a pie in DrawRadial. Shape
 * space has y pointing up and the screen has it pointing down, so offsets, points and angles are
 * flipped on the way.
 */
using System.Numerics;
using Aerolune.Platform.Desktop.Rendering;
using Aerolune.Platform.UI;
using Raylib_cs;
using Image = Aerolune.Platform.UI.Image;

namespace Aerolune.Platform.Desktop.Ui;

/// <summary>Draws an image's sprite shapes, or a plain rectangle, tinted and filled as the image says.</summary>
internal static class ImagePainter
{
    static readonly SpriteShape PlainRectangle = new(ShapeKind.Rectangle, SpriteShape.Whole);

    public static void Draw(Image image, ScreenBox box, float carried)
    {
        var drawn = image.DrawnColorUnder(carried);
        // The early returns come before box.Begin, so the matrix it may push is always matched by
        // box.End.
        if (box.IsEmpty || drawn.A <= 0f) return;
        if (image.Type == ImageType.Filled && image.FillAmount <= 0f) return;
        box.Begin();
        // A scissor follows the window's axes and ignores the matrix, so a turned box gets none.
        // Radial fills are left out because DrawRadial handles them per shape, and a full fill
        // needs no cut.
        var clipped = image.Type == ImageType.Filled && image.FillMethod != FillMethod.Radial360 && image.FillAmount < 1f && !box.IsTurned;
        if (clipped) BeginLinearClip(image, box);
        var shapes = image.DrawnSprite?.Shapes;
        if (shapes is null) DrawShape(PlainRectangle, image, drawn, box);
        else
            for (var i = 0; i < shapes.Count; i++) DrawShape(shapes[i], image, drawn, box);
        if (clipped) Raylib.EndScissorMode();
        box.End();
    }

    static void DrawShape(SpriteShape shape, Image image, Color drawn, ScreenBox box)
    {
        var color = (drawn * shape.Color).ToRaylib();
        var area = box.Part(shape.Area);
        // Offsets are in canvas units, unlike the area, which is in fractions of the box, so they
        // are scaled to pixels; y is subtracted because it points up in the shape.
        area.X += shape.Offset.X * box.PixelsPerUnit;
        area.Y -= shape.Offset.Y * box.PixelsPerUnit;
        var radial = image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f;
        if (radial)
        {
            DrawRadial(shape, image, area, box.PixelsPerUnit, color);
            return;
        }
        switch (shape.Kind)
        {
            case ShapeKind.Rectangle when shape.Softness > 0f:
                DrawSoftRectangle(area, shape.CornerRadius * box.PixelsPerUnit, shape.Softness * box.PixelsPerUnit, color);
                break;
            case ShapeKind.Rectangle:
                DrawRectangle(area, shape.CornerRadius * box.PixelsPerUnit, color);
                break;
            case ShapeKind.Ellipse:
                DrawEllipse(area, color);
                break;
            case ShapeKind.Ring:
                var (center, outer) = Circle(area);
                // A ring thicker than its radius has its inner radius held at zero and becomes a
                // full disc.
                Raylib.DrawRing(center, MathF.Max(0f, outer - shape.Thickness * box.PixelsPerUnit), outer, 0f, 360f, 0, color);
                break;
            case ShapeKind.Polygon:
                DrawPolygon(shape.Points, area, color);
                break;
            case ShapeKind.Arc:
                var (from, to) = ArcOnScreen(shape);
                DrawArc(shape, area, from, to, color);
                break;
        }
    }

    /// <summary>Raylib's angles turn clockwise on the screen, from the right.</summary>
    static (float From, float To) ArcOnScreen(SpriteShape shape) => (-shape.EndAngle, -shape.StartAngle);

    static void DrawArc(SpriteShape shape, Rectangle area, float from, float to, Raylib_cs.Color color)
    {
        // An empty or reversed range draws nothing. DrawRadial relies on this to drop the turns
        // where arc and sweep don't meet.
        if (to <= from) return;
        var (center, radius) = Circle(area);
        // InnerRadius is a fraction of the outer radius, not a length like a ring's thickness: 0
        // gives a pie slice, 0.5 a band half the radius wide.
        Raylib.DrawRing(center, radius * Math.Clamp(shape.InnerRadius, 0f, 1f), radius, from, to, 0, color);
    }

    static void DrawRectangle(Rectangle area, float radius, Raylib_cs.Color color)
    {
        var shortSide = MathF.Min(area.Width, area.Height);
        if (radius <= 0f || shortSide <= 0f) Raylib.DrawRectangleRec(area, color);
        else Raylib.DrawRectangleRounded(area, MathF.Min(1f, 2f * radius / shortSide), 12, color);
    }

    /// <summary>
    /// Bands around the edge, fading outwards over <paramref name="softness"/>, half of it inside the
    /// edge. Only the edge is drawn: the middle lies under what casts the shadow, and filling it again
    /// and again is dear under software OpenGL.
    /// </summary>
    static void DrawSoftRectangle(Rectangle area, float radius, float softness, Raylib_cs.Color color)
    {
        const int Bands = 4;
        // A radius above half the short side would make the straight edges between the corners
        // negative in length.
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2f);
        var width = softness / Bands;
        for (var i = 0; i < Bands; i++)
        {
            // With a softness of 8 each band is 2 pixels wide, starting at -4, -2, 0 and 2 from
            // the edge. Alpha is taken at the middle of each band: 0.875, 0.625, 0.375 and 0.125
            // of the colour's own.
            var inner = -softness / 2f + i * width;
            var band = color with { A = (byte)(color.A * (1f - (i + 0.5f) / Bands)) };
            DrawEdgeBand(area, radius, inner, inner + width, band);
        }
    }

    /// <summary>The band between <paramref name="inner"/> and <paramref name="outer"/> pixels out from a rounded rectangle's edge.</summary>
    static void DrawEdgeBand(Rectangle area, float radius, float inner, float outer, Raylib_cs.Color color)
    {
        // Keeps the corner rings' inner radius, radius + inner, from going below zero.
        inner = MathF.Max(inner, -radius);
        // These are the centres of the corner circles. The four strips span the straight edges
        // between them and the four quarter rings fill the corners, so the pieces meet without
        // overlapping and translucent colour isn't doubled.
        var (left, top, right, bottom) = (area.X + radius, area.Y + radius, area.X + area.Width - radius, area.Y + area.Height - radius);
        var thickness = outer - inner;
        Raylib.DrawRectangleRec(new Rectangle(left, area.Y - outer, right - left, thickness), color);
        Raylib.DrawRectangleRec(new Rectangle(left, area.Y + area.Height + inner, right - left, thickness), color);
        Raylib.DrawRectangleRec(new Rectangle(area.X - outer, top, thickness, bottom - top), color);
        Raylib.DrawRectangleRec(new Rectangle(area.X + area.Width + inner, top, thickness, bottom - top), color);
        var (innerRadius, outerRadius) = (radius + inner, radius + outer);
        Raylib.DrawRing(new Vector2(left, top), innerRadius, outerRadius, 180f, 270f, 0, color);
        Raylib.DrawRing(new Vector2(right, top), innerRadius, outerRadius, 270f, 360f, 0, color);
        Raylib.DrawRing(new Vector2(right, bottom), innerRadius, outerRadius, 0f, 90f, 0, color);
        Raylib.DrawRing(new Vector2(left, bottom), innerRadius, outerRadius, 90f, 180f, 0, color);
    }

    static void DrawEllipse(Rectangle area, Raylib_cs.Color color)
    {
        var center = new Vector2(area.X + area.Width / 2f, area.Y + area.Height / 2f);
        // Nearly equal sides go to the circle call, which keeps a fractional centre; the ellipse
        // call takes whole pixels.
        if (MathF.Abs(area.Width - area.Height) < 1f) Raylib.DrawCircleV(center, area.Width / 2f, color);
        else Raylib.DrawEllipse((int)center.X, (int)center.Y, area.Width / 2f, area.Height / 2f, color);
    }

    /// <summary>Fan triangles from the first point, each turned the way Raylib wants (counter-clockwise on screen).</summary>
    static void DrawPolygon(IReadOnlyList<Vector2> points, Rectangle area, Raylib_cs.Color color)
    {
        if (points.Count < 3) return;
        var first = InArea(points[0], area);
        for (var i = 1; i + 1 < points.Count; i++)
        {
            var b = InArea(points[i], area);
            var c = InArea(points[i + 1], area);
            // The cross product gives the winding. With y pointing down, a negative value is
            // counter-clockwise on screen: (0,0), (0,10), (10,10) gives -100 and is kept, while
            // other triangles have b and c swapped.
            var turn = (b.X - first.X) * (c.Y - first.Y) - (b.Y - first.Y) * (c.X - first.X);
            if (turn < 0f) Raylib.DrawTriangle(first, b, c, color);
            else Raylib.DrawTriangle(first, c, b, color);
        }
    }

    static Vector2 InArea(Vector2 fraction, Rectangle area) =>
        new(area.X + fraction.X * area.Width, area.Y + (1f - fraction.Y) * area.Height);

    /// <summary>A pie of the shape: circles and rings exactly, other shapes as a pie clipped to their area.</summary>
    static void DrawRadial(SpriteShape shape, Image image, Rectangle area, float pixelsPerUnit, Raylib_cs.Color color)
    {
        var sweep = 360f * image.FillAmount;
        // Angles grow clockwise from the right, so 0 is right, 90 bottom, 180 left and 270 top;
        // other origins start at the bottom. A quarter fill clockwise from the top runs from 270
        // to 360.
        var origin = image.FillOrigin switch { 1 => 0f, 2 => 270f, 3 => 180f, _ => 90f };
        var (start, end) = image.FillClockwise ? (origin, origin + sweep) : (origin - sweep, origin);
        var (center, radius) = Circle(area);
        switch (shape.Kind)
        {
            case ShapeKind.Ring:
                Raylib.DrawRing(center, MathF.Max(0f, radius - shape.Thickness * pixelsPerUnit), radius, start, end, 0, color);
                break;
            case ShapeKind.Ellipse:
                Raylib.DrawCircleSector(center, radius, start, end, 0, color);
                break;
            case ShapeKind.Arc:
                // Where the arc and the sweep overlap, whichever turn of the circle each is given in.
                var (from, to) = ArcOnScreen(shape);
                // Arc and sweep may describe the same direction a full turn apart. An arc from 0
                // to 90 is -90 to 0 on screen and misses a sweep of 270 to 360, until one added
                // turn makes it 270 to 360 as well.
                for (var turn = -2; turn <= 2; turn++)
                    DrawArc(shape, area, MathF.Max(from + turn * 360f, start), MathF.Min(to + turn * 360f, end), color);
                break;
            default:
                Raylib.BeginScissorMode((int)area.X, (int)area.Y, (int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
                // Half the diagonal is the smallest radius that reaches the corners: a 60 by 80
                // area needs 50. The scissor trims what spills over the sides.
                Raylib.DrawCircleSector(center, new Vector2(area.Width, area.Height).Length() / 2f, start, end, 0, color);
                Raylib.EndScissorMode();
                break;
        }
    }

    static (Vector2 Center, float Radius) Circle(Rectangle area) =>
        (new Vector2(area.X + area.Width / 2f, area.Y + area.Height / 2f), MathF.Min(area.Width, area.Height) / 2f);

    static void BeginLinearClip(Image image, ScreenBox box)
    {
        // The caller only clips boxes that aren't turned, so TopLeft is a real window position
        // here and not relative to a moved origin.
        var topLeft = box.TopLeft;
        var (x, y, width, height) = (topLeft.X, topLeft.Y, box.Size.X, box.Size.Y);
        if (image.FillMethod == FillMethod.Horizontal)
        {
            var filled = width * image.FillAmount;
            // Origin 1 fills from the right, so the start moves by the unfilled part: x 100, width
            // 200 and a fill of 0.25 leave 50 pixels from x 250.
            if (image.FillOrigin == 1) x += width - filled;
            width = filled;
        }
        else
        {
            var filled = height * image.FillAmount;
            // Here origin 1 fills from the top, where y already starts; other origins fill from
            // the bottom, so the start moves down.
            if (image.FillOrigin != 1) y += height - filled;
            height = filled;
        }
        Raylib.BeginScissorMode((int)MathF.Floor(x), (int)MathF.Floor(y), (int)MathF.Ceiling(width), (int)MathF.Ceiling(height));
    }
}
