using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.World.Landing;

/// <summary>The bonus platforms' decorations: a rock mound with a dark mouth, and a round tree.</summary>
static class DecorationTemplates
{
    public static GameObject Cave()
    {
        var cave = new GameObject("Cave");
        var transform = cave.Transform;
        var mound = Parts.Shape(transform, "Mound", Primitives.Sphere(3f, 14, 10), LandingMaterials.Rock, new Vector3(0f, 0.6f, 1.2f));
        mound.Transform.LocalScale = new Vector3(1.5f, 1f, 1f);
        var mouth = Parts.Shape(transform, "Mouth", Primitives.Cylinder(1.5f, 0.2f, 14), LandingMaterials.CaveMouth, new Vector3(0f, 1f, -1.75f));
        mouth.Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        mouth.Transform.LocalScale = new Vector3(1.2f, 1f, 1f);
        return cave;
    }

    public static GameObject Tree()
    {
        var tree = new GameObject("Tree");
        var transform = tree.Transform;
        Parts.Shape(transform, "Trunk", Primitives.Cylinder(0.3f, 2.4f, 8), LandingMaterials.Bark, new Vector3(0f, 1.2f, 0f));
        Parts.Shape(transform, "Crown", Primitives.Sphere(1.8f, 12, 9), LandingMaterials.Foliage, new Vector3(0f, 3.6f, 0f));
        return tree;
    }
}
