using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Content.World.Lift;

/// <summary>
/// The glove, in the space of the glider's hook it holds: a turntable plate under it, coiled springs
/// behind it that shorten with the pull, and a flat arrow on the deck that grows backwards with the pull.
/// </summary>
static class DepartureGloveModel
{
    const float PlateDrop = 0.32f;
    const float SpringLength = 1.2f;
    const int SpringCoils = 7;
    const float SpringSpacing = 0.32f;

    /// <summary>Unscaled; the glove stretches it to twice this at full pull, enough to reach out behind the longest glider from its nose hook.</summary>
    const float ArrowLength = 2.5f;

    public static DepartureGloveController Build(Transform platformRoot, Vector3 position)
    {
        var glove = Parts.Child(platformRoot, "Glove", position);
        var controller = glove.AddComponent<DepartureGloveController>();

        var plateMaterial = LiftMaterials.Plate();
        var plate = Parts.Shape(glove.Transform, "Rotating plate", Primitives.Cylinder(0.45f, 0.06f, 20), plateMaterial, new Vector3(0f, -PlateDrop, 0f));
        Parts.Shape(plate.Transform, "Clamp", Primitives.Box(new Vector3(0.16f, PlateDrop, 0.3f)), plateMaterial, new Vector3(0f, PlateDrop / 2f, 0f));
        controller.rotatingPlate = plate;
        controller.springPart = Spring(glove.Transform);
        controller.arrowPart = Arrow(glove.Transform);
        return controller;
    }

    /// <summary>
    /// A pivot at the glove whose z scale shortens the pair of coiled springs behind it, either side of
    /// the arrow; both are one batch, so one draw.
    /// </summary>
    static Transform Spring(Transform glove)
    {
        var pivot = Pivot(glove, "Spring", new Vector3(0f, -PlateDrop + 0.14f, -0.12f), Quaternion.Identity);
        var material = LiftMaterials.Spring();
        var lying = Quaternion.Euler(90f, 0f, 0f);
        var rod = Primitives.Cylinder(0.025f, SpringLength, 8);
        var coil = Primitives.Cylinder(0.08f, 0.035f, 12);
        foreach (var x in (ReadOnlySpan<float>)[-SpringSpacing, SpringSpacing])
        {
            Parts.Shape(pivot, "Rod", rod, material, new Vector3(x, 0f, -SpringLength / 2f), lying);
            for (var i = 0; i < SpringCoils; i++)
                Parts.Shape(pivot, "Coil", coil, material, new Vector3(x, 0f, -SpringLength * (i + 0.5f) / SpringCoils), lying);
        }
        return pivot;
    }

    /// <summary>
    /// A flat arrow lying on the deck, pointing back along the pull; its local y is its length. One mesh,
    /// not a batch: the glove hides it by scaling it flat, which a batch's root cannot take.
    /// </summary>
    static Transform Arrow(Transform glove)
    {
        var arrow = Parts.Shape(glove, "Arrow", ArrowMesh(), LiftMaterials.Arrow(), new Vector3(0f, -PlateDrop + 0.04f, -0.2f), Quaternion.Euler(-90f, 0f, 0f));
        return arrow.Transform;
    }

    /// <summary>A shaft and a head in the x-y plane, from the origin to the tip at y = <see cref="ArrowLength"/>, seen from both sides.</summary>
    static Mesh ArrowMesh()
    {
        const float neck = 0.8f * ArrowLength;
        Vector3[] outline = [new(-0.08f, 0f, 0f), new(0.08f, 0f, 0f), new(0.08f, neck, 0f), new(-0.08f, neck, 0f), new(-0.3f, neck, 0f), new(0.3f, neck, 0f), new(0f, ArrowLength, 0f)];
        int[] front = [0, 1, 2, 0, 2, 3, 4, 5, 6];
        var triangles = new int[front.Length * 2];
        for (var i = 0; i < front.Length; i++)
        {
            triangles[i] = front[i];
            triangles[triangles.Length - 1 - i] = front[i];
        }
        var up = new Vector3[outline.Length];
        Array.Fill(up, Vector3.UnitZ);
        return new Mesh("Arrow") { Vertices = outline, Normals = up, Triangles = triangles };
    }

    static Transform Pivot(Transform glove, string name, Vector3 position, Quaternion rotation)
    {
        var pivot = Parts.Child(glove, name, position, rotation);
        pivot.AddComponent<StaticBatchRoot>();
        return pivot.Transform;
    }
}
