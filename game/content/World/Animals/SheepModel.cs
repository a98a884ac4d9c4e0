/*
 * Makes the sheep's template, with the wool, face, meshes and leg shape created once and shared by
 * the sheep its builder makes.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.World.Animals;

/// <summary>A white woolly sheep with a dark face and legs.</summary>
static class SheepModel
{
    public static Template Template()
    {
        var wool = new Material(new Color(0.95f, 0.94f, 0.9f), "Wool");
        var face = new Material(new Color(0.17f, 0.15f, 0.14f), "Sheep face");
        var puff = Primitives.Sphere(0.5f, 10, 7);
        var head = Primitives.Sphere(0.2f, 8, 6);
        var leg = Primitives.Cylinder(0.07f, 1f, 6);
        // Two smaller puffs break up the body's smooth outline. The ears are the head mesh
        // squashed flat, set at x = ±0.2 to stick out past the head's half width of 0.18. Ears and
        // legs reuse the face material, which keeps the batch to two colours.
        return new Template("Sheep", () => new AnimalBody("Sheep", walkSpeed: 0.8f, runSpeed: 4.5f, personalSpace: 1.4f)
            .Part(puff, wool, new Vector3(0f, 0.75f, 0f), new Vector3(1.05f, 0.85f, 1.35f))
            .Part(puff, wool, new Vector3(0f, 1.02f, 0.2f), new Vector3(0.6f, 0.45f, 0.6f))
            .Part(puff, wool, new Vector3(0f, 1f, -0.25f), new Vector3(0.65f, 0.45f, 0.65f))
            .Part(head, face, new Vector3(0f, 0.95f, 0.72f), new Vector3(0.9f, 1f, 1.3f), new Vector3(15f, 0f, 0f))
            .Part(head, face, new Vector3(-0.2f, 1.06f, 0.64f), new Vector3(0.5f, 0.2f, 0.3f))
            .Part(head, face, new Vector3(0.2f, 1.06f, 0.64f), new Vector3(0.5f, 0.2f, 0.3f))
            .Legs(leg, face, halfWidth: 0.25f, halfLength: 0.4f, height: 0.45f)
            .Build());
    }
}
