/*
 * Searches canvases and children from last to first, so the first hit found is the one drawn last.
 * Raycast passes each canvas's matrix to HitIn, which recurses and extends it by one child's step
 * per level.
 */
using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>Finds the top-most raycast target under a screen point: the last drawn wins, canvas by canvas from the front.</summary>
internal static class GraphicRaycaster
{
    public static Graphic? Raycast(IReadOnlyList<Canvas> inDrawingOrder, Vector2 screenPoint)
    {
        for (var i = inDrawingOrder.Count - 1; i >= 0; i--)
        {
            var canvas = inDrawingOrder[i];
            if (HitIn(canvas.Transform, canvas.CanvasToScreen, screenPoint) is { } hit) return hit;
        }
        return null;
    }

    static Graphic? HitIn(Transform transform, Matrix3x2 toScreen, Vector2 screenPoint)
    {
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i);
            if (!child.GameObject.ActiveInHierarchy) continue;
            // Children are tried before the object's own graphics, and even when the point is
            // outside its rectangle, so overhanging children still catch the pointer.
            if (HitIn(child, UIMatrices.ChildToScreen(child, toScreen), screenPoint) is { } hit) return hit;
        }

        // A plain Transform has no rectangle to hit, but its children were already searched.
        if (transform is not RectTransform rect) return null;
        var components = transform.GameObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic && rect.ContainsScreenPoint(screenPoint, toScreen))
                return graphic;
        return null;
    }
}
