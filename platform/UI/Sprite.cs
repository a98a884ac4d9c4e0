/*
 * Holds a picture as a name and a list of shapes. The factories cover the common cases, each
 * building one shape over SpriteShape.Whole and setting only what that kind needs.
 */
using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>A picture drawn by code from shapes, stretched over an image's rectangle and tinted by its colour.</summary>
public sealed class Sprite(string name, IReadOnlyList<SpriteShape> shapes)
{
    public string Name { get; } = name;
    /// <summary>
    /// Keeps the caller's list itself, so later changes to that list show here.
    /// </summary>
    public IReadOnlyList<SpriteShape> Shapes { get; } = shapes;

    public static Sprite RoundedRectangle(string name, float cornerRadius) =>
        new(name, [new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { CornerRadius = cornerRadius }]);

    public static Sprite Circle(string name) => new(name, [new SpriteShape(ShapeKind.Ellipse, SpriteShape.Whole)]);

    public static Sprite Ring(string name, float thickness) =>
        new(name, [new SpriteShape(ShapeKind.Ring, SpriteShape.Whole) { Thickness = thickness }]);

    /// <summary>
    /// The points must outline a convex polygon.
    /// </summary>
    public static Sprite Polygon(string name, params Vector2[] points) =>
        new(name, [new SpriteShape(ShapeKind.Polygon, SpriteShape.Whole) { Points = points }]);

    public override string ToString() => Name;
}
