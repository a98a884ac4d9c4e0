using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>
/// The surfaces the kit's pieces are made of. Each is drawn in its own colours on a white image, so a
/// selectable's tints darken it when pressed and the image's colour stays free for fades.
/// </summary>
static class ScreenFaces
{
    const float ShadowDrop = 14f;
    const float ShadowSoftness = 26f;
    const float RowCorner = 28f;

    public static readonly Sprite PrimaryButton = Button("Kit Primary Button", ScreenPalette.Primary, ScreenPalette.PrimaryLip, ScreenPalette.PrimaryShine);
    public static readonly Sprite SecondaryButton = Button("Kit Secondary Button", ScreenPalette.Secondary, ScreenPalette.SecondaryLip, ScreenPalette.Secondary);
    public static readonly Sprite DisabledButton = Button("Kit Disabled Button", ScreenPalette.Disabled, ScreenPalette.DisabledLip, ScreenPalette.Disabled);

    /// <summary>A plain white face for buttons that carry their own content.</summary>
    public static readonly Sprite CardButton = Button("Kit Card Button", ScreenPalette.Secondary, ScreenPalette.SecondaryLip, ScreenPalette.Secondary, 40f);

    public static readonly Sprite RoundButton = Round("Kit Round Button", ScreenPalette.Secondary, ScreenPalette.SecondaryLip);
    public static readonly Sprite DisabledRoundButton = Round("Kit Disabled Round Button", ScreenPalette.Disabled, ScreenPalette.DisabledLip);

    /// <summary>A capsule under a money figure.</summary>
    public static readonly Sprite Pill = new("Kit Pill",
    [
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = ScreenPalette.Shadow, CornerRadius = 999f, Offset = new Vector2(0f, -6f), Softness = 16f },
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = ScreenPalette.Panel, CornerRadius = 999f },
    ]);

    public static readonly Sprite Track = Sprite.RoundedRectangle("Kit Track", 999f);

    /// <summary>
    /// A bar in <paramref name="fill"/> with a shine along its top, or down its left side when it stands. The
    /// sprite draws the colour: under an image's tint a white shine would take the tint and vanish.
    /// </summary>
    public static Sprite Bar(Color fill, bool standing) => new(standing ? "Kit Standing Bar" : "Kit Bar",
    [
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = fill, CornerRadius = 999f },
        new SpriteShape(ShapeKind.Rectangle, standing ? new Rect(0.15f, 0.02f, 0.3f, 0.96f) : new Rect(0.02f, 0.55f, 0.96f, 0.3f))
        {
            Color = Color.White.WithAlpha(0.35f),
            CornerRadius = 999f,
        },
    ]);
    public static readonly Sprite Field = new("Kit Field",
    [
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = ScreenPalette.SecondaryLip, CornerRadius = 32f },
        new SpriteShape(ShapeKind.Rectangle, new Rect(0f, 0f, 1f, 0.97f)) { Color = new Color(0.95f, 0.96f, 0.98f), CornerRadius = 32f },
    ]);

    /// <summary>The shade's colour at <paramref name="opacity"/>, drawn by the sprite so the image's own colour stays free for fades.</summary>
    public static Sprite Veil(float opacity) => new("Kit Veil", [new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = ScreenPalette.Shade.WithAlpha(opacity) }]);

    /// <summary>A soft shadow, a darker lip below the face, the face, and a shine over its upper half.</summary>
    static Sprite Button(string name, Color face, Color lip, Color shine, float corner = ScreenMetrics.ButtonCorner) => new(name,
    [
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = ScreenPalette.Shadow, CornerRadius = corner, Offset = new Vector2(0f, -ShadowDrop - ScreenMetrics.ButtonLip), Softness = ShadowSoftness },
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = lip, CornerRadius = corner, Offset = new Vector2(0f, -ScreenMetrics.ButtonLip) },
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = face, CornerRadius = corner },
        new SpriteShape(ShapeKind.Rectangle, new Rect(0.03f, 0.5f, 0.94f, 0.42f)) { Color = shine.WithAlpha(0.55f), CornerRadius = corner * 0.6f },
    ]);

    /// <summary>A flat rounded strip with a thin lip: a row of a list.</summary>
    public static Sprite Row(string name, Color face, Color lip) => new(name,
    [
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = lip, CornerRadius = RowCorner, Offset = new Vector2(0f, -6f) },
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = face, CornerRadius = RowCorner },
    ]);

    static Sprite Round(string name, Color face, Color lip) => new(name,
    [
        new SpriteShape(ShapeKind.Ellipse, SpriteShape.Whole) { Color = ScreenPalette.Shadow, Offset = new Vector2(0f, -ShadowDrop) },
        new SpriteShape(ShapeKind.Ellipse, SpriteShape.Whole) { Color = lip, Offset = new Vector2(0f, -ScreenMetrics.ButtonLip * 0.7f) },
        new SpriteShape(ShapeKind.Ellipse, SpriteShape.Whole) { Color = face },
    ]);
}
