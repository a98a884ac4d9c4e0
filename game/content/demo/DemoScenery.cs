/*
 * Builds the scenery once under one batch root: a meadow mesh, then fourteen groups of trunk,
 * crown and rock, then a ramp. Meadow gives the heights both for the mesh and for placing the
 * groups, so the two must use the same offsets.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.Demo;

/// <summary>The still world around the platform: rolling grass, trees, rocks and a ramp, all in one static batch.</summary>
static class DemoScenery
{
    public static void Build()
    {
        var root = new GameObject("Scenery");
        root.AddComponent<StaticBatchRoot>();
        Part(root, "Meadow", Primitives.HeightfieldStrip(Meadow, 120f, 160f, 48, 64), DemoMaterials.Grass(), new Vector3(0f, -0.6f, 50f));

        var foliage = DemoMaterials.Foliage();
        var bark = DemoMaterials.Bark();
        var rock = DemoMaterials.Rock();
        var crown = Primitives.Cone(1.4f, 3.2f, 12);
        var trunk = Primitives.Cylinder(0.25f, 1.2f, 8);
        var stone = Primitives.Sphere(0.8f, 10, 8);
        for (var i = 0; i < 14; i++)
        {
            // Sides alternate and the remainder scatters the distance without randomness, from 7.5
            // to 16.5. For i = 1, 37 % 11 = 4 gives x = 11.1 and z = 2.5.
            var side = i % 2 == 0 ? -1f : 1f;
            var x = side * (7.5f + (i * 37 % 11) * 0.9f);
            var z = -2f + i * 4.5f;
            // Meadow works in the strip's own coordinates; the strip sits at z 50 and y −0.6, so
            // both offsets are undone here.
            var ground = Meadow(x, z - 50f) - 0.6f;
            Part(root, "Trunk", trunk, bark, new Vector3(x, ground + 0.6f, z));
            Part(root, "Crown", crown, foliage, new Vector3(x, ground + 2.8f, z));
            Part(root, "Rock", stone, rock, new Vector3(-x * 0.8f, ground + 0.2f, z + 2f), new Vector3(1f + i % 3 * 0.4f, 0.6f, 1f));
        }
        Part(root, "Ramp", Primitives.Wedge(new Vector3(3f, 1f, 3f)), rock, new Vector3(0f, 0.5f - 0.6f + 0.1f, 6.5f));
    }

    /// <summary>Gentle hills, flat around the platform.</summary>
    static float Meadow(float x, float z)
    {
        var fromPlatform = MathF.Sqrt(x * x + (z + 50f) * (z + 50f));
        var hills = MathF.Sin(x * 0.11f) * 1.6f + MathF.Cos(z * 0.07f + x * 0.05f) * 2.2f;
        // The platform's centre is at local z −50. Hills are zero within 8 of it and full from 28;
        // at 18 they have half their height.
        return hills * Math.Clamp((fromPlatform - 8f) / 20f, 0f, 1f);
    }

    static void Part(GameObject root, string name, Mesh mesh, Material material, Vector3 position, Vector3? scale = null)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(root.Transform, worldPositionStays: false);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale ?? Vector3.One;
        part.AddComponent<MeshFilter>().Mesh = mesh;
        part.AddComponent<MeshRenderer>().Material = material;
    }
}
