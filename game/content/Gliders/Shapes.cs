using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.Gliders;

/// <summary>The glider models' builders: the shared parts placed by Euler angles, ellipsoids and rods.</summary>
static class Shapes
{
    public static GameObject Node(Transform parent, string name, Vector3 localPosition, Vector3 localEuler = default) =>
        Parts.Child(parent, name, localPosition, Quaternion.Euler(localEuler));

    public static GameObject Solid(Transform parent, string name, Mesh mesh, Material material, Vector3 localPosition,
        Vector3 localEuler = default, Vector3? localScale = null)
    {
        var solid = Parts.Shape(parent, name, mesh, material, localPosition, Quaternion.Euler(localEuler));
        if (localScale is { } scale) solid.Transform.LocalScale = scale;
        return solid;
    }

    /// <summary>An ellipsoid: a unit sphere stretched to <paramref name="size"/>.</summary>
    public static GameObject Ellipsoid(Transform parent, string name, Vector3 size, Material material, Vector3 localPosition) =>
        Solid(parent, name, Primitives.Sphere(0.5f, 18, 12), material, localPosition, localScale: size);

    /// <summary>A thin rod from <paramref name="from"/> to <paramref name="to"/>, in the parent's space.</summary>
    public static GameObject Rod(Transform parent, string name, Vector3 from, Vector3 to, float radius, Material material)
    {
        var along = to - from;
        var length = along.Length();
        var rod = Solid(parent, name, Primitives.Cylinder(radius, length, 6), material, (from + to) / 2f);
        rod.Transform.LocalRotation = Quaternion.FromUpTo(along / length);
        return rod;
    }
}
