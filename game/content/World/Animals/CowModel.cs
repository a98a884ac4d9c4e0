/*
 * Makes the cow's template from two shared materials and four shared meshes, which the builder
 * reuses for each cow while AnimalBody assembles the parts.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.World.Animals;

/// <summary>A brown cow with white patches, a white muzzle and horns.</summary>
static class CowModel
{
    public static Template Template()
    {
        var hide = new Material(new Color(0.5f, 0.3f, 0.16f), "Cow hide");
        var patch = new Material(new Color(0.97f, 0.96f, 0.92f), "Cow patch");
        var block = Primitives.Cube();
        var blob = Primitives.Sphere(0.5f, 8, 5);
        var horn = Primitives.Cone(0.06f, 0.22f, 6);
        var leg = Primitives.Cylinder(0.11f, 1f, 6);
        // Patches are flattened blobs sunk into the hide so that only a thin cap shows: the body's
        // top is at 1.1 + 0.4 = 1.5, and a back patch reaches 1.46 + 0.07 = 1.53. Move or resize
        // the body and the patches must follow, or they vanish inside it or float. The horns'
        // opposite z turns lean them outwards.
        return new Template("Cow", () => new AnimalBody("Cow", walkSpeed: 0.6f, runSpeed: 3.5f, personalSpace: 2.4f)
            .Part(block, hide, new Vector3(0f, 1.1f, 0f), new Vector3(0.95f, 0.8f, 1.9f))
            .Part(blob, patch, new Vector3(0.1f, 1.46f, 0.3f), new Vector3(0.6f, 0.14f, 0.7f))
            .Part(blob, patch, new Vector3(-0.15f, 1.46f, -0.5f), new Vector3(0.5f, 0.14f, 0.5f))
            .Part(blob, patch, new Vector3(0.45f, 1.05f, -0.2f), new Vector3(0.14f, 0.5f, 0.7f))
            .Part(blob, patch, new Vector3(-0.45f, 1.15f, 0.35f), new Vector3(0.14f, 0.45f, 0.55f))
            .Part(block, hide, new Vector3(0f, 1.35f, 1.15f), new Vector3(0.5f, 0.5f, 0.55f))
            .Part(block, patch, new Vector3(0f, 1.2f, 1.45f), new Vector3(0.42f, 0.26f, 0.16f))
            .Part(horn, patch, new Vector3(-0.2f, 1.68f, 1.1f), Vector3.One, new Vector3(0f, 0f, 25f))
            .Part(horn, patch, new Vector3(0.2f, 1.68f, 1.1f), Vector3.One, new Vector3(0f, 0f, -25f))
            .Legs(leg, hide, halfWidth: 0.32f, halfLength: 0.7f, height: 0.75f)
            .Build());
    }
}
