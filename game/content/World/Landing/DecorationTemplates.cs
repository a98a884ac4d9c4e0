/*
 * Builds the cave and the tree from meshes held in static fields, so repeated builds share
 * geometry and create only new objects.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.World.Landing;

/// <summary>The bonus platforms' decorations: a rock mound with a dark mouth, and a round tree.</summary>
static class DecorationTemplates
{
    static readonly Mesh MoundMesh = Primitives.Sphere(3f, 14, 10);
    static readonly Mesh MouthMesh = Primitives.Cylinder(1.5f, 0.2f, 14);
    static readonly Mesh TrunkMesh = Primitives.Cylinder(0.3f, 2.4f, 8);
    static readonly Mesh CrownMesh = Primitives.Sphere(1.8f, 12, 9);

    public static GameObject Cave()
    {
        var cave = new GameObject("Cave");
        var transform = cave.Transform;
        var mound = Parts.Shape(transform, "Mound", MoundMesh, LandingMaterials.Rock, new Vector3(0f, 0.6f, 1.2f));
        mound.Transform.LocalScale = new Vector3(1.5f, 1f, 1f);
        // Turned 90 degrees, the cylinder shows its flat end towards -z. It spans z from -1.85 to
        // -1.65, while the mound's surface at this height is near -1.77, so the dark disc stands
        // just clear of the rock.
        var mouth = Parts.Shape(transform, "Mouth", MouthMesh, LandingMaterials.CaveMouth, new Vector3(0f, 1f, -1.75f), Quaternion.Euler(90f, 0f, 0f));
        mouth.Transform.LocalScale = new Vector3(1.2f, 1f, 1f);
        return cave;
    }

    public static GameObject Tree()
    {
        var tree = new GameObject("Tree");
        var transform = tree.Transform;
        Parts.Shape(transform, "Trunk", TrunkMesh, LandingMaterials.Bark, new Vector3(0f, 1.2f, 0f));
        // The crown's underside is at 3.6 - 1.8 = 1.8, below the trunk's top at 2.4, so the two
        // overlap without a gap.
        Parts.Shape(transform, "Crown", CrownMesh, LandingMaterials.Foliage, new Vector3(0f, 3.6f, 0f));
        return tree;
    }
}
