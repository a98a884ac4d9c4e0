/*
 * Makes the pig's template, whose builder closes over one set of materials and meshes and stacks
 * scaled copies of them on a new AnimalBody.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.World.Animals;

/// <summary>A round pink pig with a darker snout and ears.</summary>
static class PigModel
{
    public static Template Template()
    {
        var skin = new Material(new Color(0.97f, 0.69f, 0.72f), "Pig skin");
        var snout = new Material(new Color(0.86f, 0.47f, 0.53f), "Pig snout");
        var round = Primitives.Sphere(0.5f, 10, 7);
        var disc = Primitives.Cylinder(0.1f, 0.1f, 8);
        var ear = Primitives.Cone(0.08f, 0.14f, 4);
        var leg = Primitives.Cylinder(0.08f, 1f, 6);
        // The snout disc is turned to face +z; its 1.2 scale in x still widens it sideways. The
        // legs are 0.42 high though the body's lowest point is 0.225, because its round underside
        // has risen to about 0.32 where they stand, so their tops stay hidden.
        return new Template("Pig", () => new AnimalBody("Pig", walkSpeed: 0.7f, runSpeed: 4f, personalSpace: 1.3f)
            .Part(round, skin, new Vector3(0f, 0.55f, 0f), new Vector3(0.75f, 0.65f, 1.2f))
            .Part(round, skin, new Vector3(0f, 0.65f, 0.6f), new Vector3(0.5f, 0.46f, 0.46f))
            .Part(disc, snout, new Vector3(0f, 0.6f, 0.86f), new Vector3(1.2f, 1f, 1f), new Vector3(90f, 0f, 0f))
            .Part(ear, snout, new Vector3(-0.15f, 0.9f, 0.6f), Vector3.One, new Vector3(-20f, 0f, 20f))
            .Part(ear, snout, new Vector3(0.15f, 0.9f, 0.6f), Vector3.One, new Vector3(-20f, 0f, -20f))
            .Part(round, snout, new Vector3(0f, 0.7f, -0.62f), new Vector3(0.1f, 0.1f, 0.1f))
            .Legs(leg, skin, halfWidth: 0.18f, halfLength: 0.3f, height: 0.42f)
            .Build());
    }
}
