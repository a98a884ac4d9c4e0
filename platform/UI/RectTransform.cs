using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>
/// The transform of a UI object: a rectangle placed by anchors on its parent's rectangle. The anchored
/// position is the pivot's offset from the anchors' reference point, so it keeps its meaning when the
/// parent changes size; the local position follows from it.
/// </summary>
public sealed class RectTransform : Transform
{
    static readonly Vector2 Half = new(0.5f);

    internal RectTransform()
    {
    }

    public Vector2 AnchorMin { get; set; } = Half;
    public Vector2 AnchorMax { get; set; } = Half;
    public Vector2 Pivot { get; set; } = Half;
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Vector2 AnchoredPosition { get; set; }

    public override Vector3 LocalPosition
    {
        get
        {
            var reference = AnchorReference();
            return new Vector3(reference + AnchoredPosition, base.LocalPosition.Z);
        }
        set
        {
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
            base.LocalPosition = value;
        }
    }

    /// <summary>The lower-left corner relative to the anchors' lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var change = value - OffsetMin;
            SizeDelta -= change;
            AnchoredPosition += change * (Vector2.One - Pivot);
        }
    }

    /// <summary>The upper-right corner relative to the anchors' upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var change = value - OffsetMax;
            SizeDelta += change;
            AnchoredPosition += change * Pivot;
        }
    }

    /// <summary>The rectangle in its own space, the pivot at the origin. A root canvas's is the screen, centred.</summary>
    public Rect Rect
    {
        get
        {
            if (GameObject.GetComponent<Canvas>() is { IsRoot: true } canvas)
            {
                var screen = canvas.SizeInUnits;
                return new Rect(-screen.X / 2f, -screen.Y / 2f, screen.X, screen.Y);
            }
            var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Stretches over the whole parent, inset by nothing.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The corners in screen pixels, counter-clockwise from the lower left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners are needed", nameof(corners));
        var toScreen = LocalToScreen();
        var rect = Rect;
        corners[0] = ToScreen(rect.X, rect.Y, toScreen);
        corners[1] = ToScreen(rect.X, rect.Y + rect.Height, toScreen);
        corners[2] = ToScreen(rect.X + rect.Width, rect.Y + rect.Height, toScreen);
        corners[3] = ToScreen(rect.X + rect.Width, rect.Y, toScreen);
    }

    /// <summary>The smallest screen rectangle, in pixels from the bottom left, that holds the corners.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            var min = new Vector2(MathF.Min(MathF.Min(corners[0].X, corners[1].X), MathF.Min(corners[2].X, corners[3].X)),
                MathF.Min(MathF.Min(corners[0].Y, corners[1].Y), MathF.Min(corners[2].Y, corners[3].Y)));
            var max = new Vector2(MathF.Max(MathF.Max(corners[0].X, corners[1].X), MathF.Max(corners[2].X, corners[3].X)),
                MathF.Max(MathF.Max(corners[0].Y, corners[1].Y), MathF.Max(corners[2].Y, corners[3].Y)));
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>True when the screen point lies inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => ContainsScreenPoint(screenPoint, LocalToScreen());

    internal bool ContainsScreenPoint(Vector2 screenPoint, Matrix3x2 localToScreen) =>
        Matrix3x2.Invert(localToScreen, out var toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>From this rectangle's space to screen pixels: up the parents to the canvas, which maps to the screen.</summary>
    public Matrix3x2 LocalToScreen() => UIMatrices.ToScreen(this);

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    Vector2 AnchorReference()
    {
        var parent = ParentRect;
        var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return parent.Min + parent.Size * anchor;
    }

    static Vector3 ToScreen(float x, float y, Matrix3x2 toScreen) => new(Vector2.Transform(new Vector2(x, y), toScreen), 0f);
}
