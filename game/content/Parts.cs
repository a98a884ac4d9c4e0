/*
 * Creates named child objects and dresses them as meshes or text. Shape and Label both go through
 * Child, so placing and parenting follow one rule: positions are in the parent's space.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content;

/// <summary>Small builders all content shares: child objects, shapes and labels.</summary>
static class Parts
{
    public static GameObject Child(Transform parent, string name, Vector3 localPosition, Quaternion? localRotation = null)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, worldPositionStays: false);
        // A missing rotation becomes identity, so the child lines up with its parent.
        child.Transform.SetLocalPositionAndRotation(localPosition, localRotation ?? Quaternion.Identity);
        return child;
    }

    public static GameObject Shape(Transform parent, string name, Mesh mesh, Material material, Vector3 localPosition, Quaternion? localRotation = null)
    {
        // Adds just what is needed to draw the mesh and no collider, so a shape made here is not
        // solid by itself.
        var shape = Child(parent, name, localPosition, localRotation);
        shape.AddComponent<MeshFilter>().Mesh = mesh;
        shape.AddComponent<MeshRenderer>().Material = material;
        return shape;
    }

    /// <summary>A bold label read by a viewer looking down the slope (+z).</summary>
    public static TextMesh Label(Transform parent, string name, string text, float size, Color color, Vector3 localPosition)
    {
        // Returns the text component, not the object, so callers can change the text later.
        var label = Child(parent, name, localPosition).AddComponent<TextMesh>();
        label.Text = text;
        label.CharacterSize = size;
        label.Color = color;
        label.Bold = true;
        return label;
    }
}
