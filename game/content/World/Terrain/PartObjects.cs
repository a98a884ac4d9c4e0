using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.World.Terrain;

/// <summary>Making the objects of a terrain part's hierarchy.</summary>
static class PartObjects
{
    public static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, worldPositionStays: false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>A child that shows a mesh; under the part's batch root it is drawn merged with its material's other meshes.</summary>
    public static GameObject Visual(Transform parent, string name, Mesh mesh, Material material, Vector3 localPosition, Vector3 localScale)
    {
        var visual = Child(parent, name, localPosition);
        visual.Transform.LocalScale = localScale;
        visual.AddComponent<MeshFilter>().Mesh = mesh;
        visual.AddComponent<MeshRenderer>().Material = material;
        return visual;
    }
}
