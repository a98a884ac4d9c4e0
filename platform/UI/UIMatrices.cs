using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>UI placement as 2D matrices (row vectors, so a child's matrix comes first): the screen is the picture's plane.</summary>
public static class UIMatrices
{
    public static Matrix3x2 LocalToParent(Transform transform)
    {
        var scale = transform.LocalScale;
        var position = transform.LocalPosition;
        var rotation = transform.LocalRotation;
        if (rotation == Quaternion.Identity) return new Matrix3x2(scale.X, 0f, 0f, scale.Y, position.X, position.Y);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        return new Matrix3x2(right.X * scale.X, right.Y * scale.X, up.X * scale.Y, up.Y * scale.Y, position.X, position.Y);
    }

    /// <summary>Up the parents to the root canvas, which places its content on the screen whatever lies above it.</summary>
    public static Matrix3x2 ToScreen(Transform transform)
    {
        if (transform.GameObject.GetComponent<Canvas>() is { IsRoot: true } canvas) return canvas.CanvasToScreen;
        var local = LocalToParent(transform);
        return transform.Parent is { } parent ? local * ToScreen(parent) : local;
    }

    public static Matrix3x2 ChildToScreen(Transform child, Matrix3x2 parentToScreen) => LocalToParent(child) * parentToScreen;
}
