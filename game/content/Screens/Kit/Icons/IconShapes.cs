using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>
/// The parts icons are drawn from, in fractions of the icon's square (0 to 1 from the bottom left), so an
/// icon keeps its shape at any size. Angles are degrees counter-clockwise from the right.
/// </summary>
static class IconShapes
{
    public static SpriteShape Disc(Color color, float x, float y, float radius) =>
        new(ShapeKind.Ellipse, new Rect(x - radius, y - radius, 2f * radius, 2f * radius)) { Color = color };

    public static SpriteShape Oval(Color color, float x, float y, float radiusX, float radiusY) =>
        new(ShapeKind.Ellipse, new Rect(x - radiusX, y - radiusY, 2f * radiusX, 2f * radiusY)) { Color = color };

    /// <summary>A band of the circle about (x, y), <paramref name="width"/> of the icon thick, inside <paramref name="radius"/>.</summary>
    public static SpriteShape Arc(Color color, float x, float y, float radius, float width, float from = 0f, float to = 360f) =>
        new(ShapeKind.Arc, new Rect(x - radius, y - radius, 2f * radius, 2f * radius))
        {
            Color = color,
            StartAngle = from,
            EndAngle = to,
            InnerRadius = MathF.Max(0f, 1f - width / radius),
        };

    /// <summary>A convex polygon through the points.</summary>
    public static SpriteShape Polygon(Color color, params Vector2[] points) =>
        new(ShapeKind.Polygon, SpriteShape.Whole) { Color = color, Points = points };

    public static SpriteShape Box(Color color, float left, float bottom, float width, float height, float cornerRadius = 0f) =>
        new(ShapeKind.Rectangle, new Rect(left, bottom, width, height)) { Color = color, CornerRadius = cornerRadius };

    /// <summary>A straight stroke from <paramref name="from"/> to <paramref name="to"/>, square-ended.</summary>
    public static SpriteShape Bar(Color color, Vector2 from, Vector2 to, float width)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * (width / 2f);
        return Polygon(color, from + side, to + side, to - side, from - side);
    }

    /// <summary>A stroke with round ends, so strokes that meet join smoothly.</summary>
    public static IEnumerable<SpriteShape> Stroke(Color color, Vector2 from, Vector2 to, float width)
    {
        yield return Bar(color, from, to, width);
        yield return Disc(color, from.X, from.Y, width / 2f);
        yield return Disc(color, to.X, to.Y, width / 2f);
    }

    /// <summary>A star of <paramref name="points"/> tips: a middle polygon and one triangle per tip, each convex.</summary>
    public static IEnumerable<SpriteShape> Star(Color color, float x, float y, float outer, float inner, int points = 5, float turn = 90f)
    {
        var middle = new Vector2[points];
        for (var i = 0; i < points; i++) middle[i] = At(x, y, inner, turn + (i + 0.5f) * 360f / points);
        yield return Polygon(color, middle);
        for (var i = 0; i < points; i++)
            yield return Polygon(color, middle[(i + points - 1) % points], At(x, y, outer, turn + i * 360f / points), middle[i]);
    }

    /// <summary>The point <paramref name="radius"/> from (x, y) at <paramref name="angle"/>.</summary>
    public static Vector2 At(float x, float y, float radius, float angle)
    {
        var radians = float.DegreesToRadians(angle);
        return new Vector2(x + radius * MathF.Cos(radians), y + radius * MathF.Sin(radians));
    }

    /// <summary>Parts drawn for a whole square put into <paramref name="area"/> of another: a picture inside a picture.</summary>
    public static IEnumerable<SpriteShape> Placed(IEnumerable<SpriteShape> parts, Rect area)
    {
        foreach (var part in parts)
        {
            var inner = part.Area;
            yield return part with { Area = new Rect(area.X + inner.X * area.Width, area.Y + inner.Y * area.Height, inner.Width * area.Width, inner.Height * area.Height) };
        }
    }

    /// <summary>The shape a little way below itself in another colour, as the icon's own depth.</summary>
    public static SpriteShape Dropped(SpriteShape shape, Color color, float drop = 6f) => shape with { Color = color, Offset = new Vector2(0f, -drop) };

    /// <summary>Each part grown by <paramref name="width"/> in <paramref name="color"/>, then the parts over them: one outline round the whole.</summary>
    public static IEnumerable<SpriteShape> Outlined(Color color, float width, IReadOnlyList<SpriteShape> parts)
    {
        foreach (var part in parts) yield return Grown(part, width) with { Color = color };
        foreach (var part in parts) yield return part;
    }

    static SpriteShape Grown(SpriteShape shape, float by)
    {
        if (shape.Kind == ShapeKind.Polygon) return shape with { Points = [.. Outward(shape.Points, by)] };
        var area = shape.Area;
        var grown = shape with { Area = new Rect(area.X - by, area.Y - by, area.Width + 2f * by, area.Height + 2f * by) };
        if (shape.Kind != ShapeKind.Arc || shape.InnerRadius <= 0f) return grown;
        var radius = area.Width / 2f;
        return grown with { InnerRadius = MathF.Max(0f, (shape.InnerRadius * radius - by) / (radius + by)) };
    }

    /// <summary>A convex polygon with every edge moved <paramref name="by"/> outwards, its corners where the moved edges meet.</summary>
    static IEnumerable<Vector2> Outward(IReadOnlyList<Vector2> points, float by)
    {
        var turn = 0f;
        for (var i = 0; i < points.Count; i++) turn += Cross(points[i], points[(i + 1) % points.Count]);
        var outwards = turn >= 0f ? 1f : -1f;
        for (var i = 0; i < points.Count; i++)
        {
            var (previous, point, next) = (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);
            var (before, after) = (EdgeNormal(previous, point) * outwards, EdgeNormal(point, next) * outwards);
            yield return point + (before + after) * (by / (1f + Vector2.Dot(before, after)));
        }
    }

    /// <summary>The right-hand normal of an edge: outwards on a counter-clockwise polygon.</summary>
    static Vector2 EdgeNormal(Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        return new Vector2(along.Y, -along.X);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
