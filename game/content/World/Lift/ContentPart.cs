using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.World.Lift;

/// <summary>A visible child object: a mesh and its material at a local pose.</summary>
static class ContentPart
{
    public static GameObject Add(Transform parent, string name, Mesh mesh, Material material, Vector3 localPosition, Quaternion? localRotation = null)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent, worldPositionStays: false);
        part.Transform.SetLocalPositionAndRotation(localPosition, localRotation ?? Quaternion.Identity);
        part.AddComponent<MeshFilter>().Mesh = mesh;
        part.AddComponent<MeshRenderer>().Material = material;
        return part;
    }
}
