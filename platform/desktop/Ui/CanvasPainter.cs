/*
 * Walks each canvas's transform tree depth first and hands every active graphic to the painter for
 * its kind. A parent paints before its children, so children land on top, while the marks of an
 * input field wait until its children are done. The matrix to the screen and the carried opacity
 * are worked out anew at each level and passed down as arguments, so siblings do not affect each
 * other.
 */
using System.Numerics;
using Aerolune.Platform.Desktop.Rendering;
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Desktop.Ui;

/// <summary>
/// Draws canvases over the 3D picture, the game's and then the overlays': canvases by sorting order,
/// each in hierarchy order, carrying down the opacity of the graphics that fade their children.
/// </summary>
internal static class CanvasPainter
{
    public static void Draw(IReadOnlyList<Canvas> canvases, int screenHeight, RenderTargets targets)
    {
        // List order is paint order, so a later canvas covers an earlier one; each starts at full
        // opacity.
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            Paint(canvas.Transform, canvas.CanvasToScreen, screenHeight, 1f, targets);
        }
    }

    static void Paint(Transform transform, Matrix3x2 toScreen, int screenHeight, float carried, RenderTargets targets)
    {
        var components = transform.GameObject.Components;
        // Null for a plain transform, which draws nothing itself but still passes matrix and
        // opacity on to its children.
        var rect = transform as RectTransform;
        if (rect is not null)
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Image { IsActiveAndEnabled: true } image:
                        ImagePainter.Draw(image, new ScreenBox(rect.Rect, toScreen, screenHeight), carried);
                        break;
                    case Plot { IsActiveAndEnabled: true } plot:
                        PlotPainter.Draw(plot, new ScreenBox(rect.Rect, toScreen, screenHeight), carried);
                        break;
                    case RawImage { IsActiveAndEnabled: true } raw:
                        RawImagePainter.Draw(raw, new ScreenBox(rect.Rect, toScreen, screenHeight), carried, targets);
                        break;
                    case Text { IsActiveAndEnabled: true } text when text.Characters.Length > 0:
                        TextPainter.Draw(text, new ScreenBox(rect.Rect, toScreen, screenHeight), carried);
                        break;
                }
            }

        // Worked out after this object's own graphics, which are drawn with the opacity from
        // above; only the children get the new value.
        var toChildren = CarriedAlpha.PassedDown(transform.GameObject, carried);
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.GameObject.ActiveInHierarchy) Paint(child, UIMatrices.ChildToScreen(child, toScreen), screenHeight, toChildren, targets);
        }

        // A field's marks go over its text, which is drawn by a child.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is InputField { IsActiveAndEnabled: true } field && rect is not null)
                FieldPainter.Draw(field, new ScreenBox(rect.Rect, toScreen, screenHeight), screenHeight);
    }
}
