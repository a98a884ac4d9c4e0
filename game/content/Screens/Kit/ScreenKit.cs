using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>
/// Builders for screen pieces in the house style. A position is the offset of the piece's centre from
/// its parent's centre in canvas units, or, with an anchor, of that point of the piece from that point of
/// the parent (<see cref="ScreenAnchor"/>). Each builder returns the component its caller goes on to use.
/// </summary>
public static partial class ScreenKit
{
    /// <summary>A canvas over the whole screen at the 1080 × 1920 reference; templates are laid out on one.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = new GameObject(name, typeof(RectTransform)).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A template's root: no parent yet, stretched over whatever it is mounted in.</summary>
    public static RectTransform ScreenRoot(string name)
    {
        var root = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        root.Stretch();
        return root;
    }

    /// <summary>An empty rectangle that holds pieces together, to pin or show and hide them as one.</summary>
    public static RectTransform Group(Component parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var rect = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rect.SetParent(parent.Transform, worldPositionStays: false);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor ?? ScreenAnchor.Centre;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A piece stretched over its whole parent.</summary>
    public static RectTransform Filling(Component parent, string name)
    {
        var rect = Group(parent, name, Vector2.Zero, Vector2.Zero);
        rect.Stretch();
        return rect;
    }

    static Image Picture(RectTransform rect, Sprite? sprite, Color color, bool catchesPointer)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = catchesPointer;
        return image;
    }
}
