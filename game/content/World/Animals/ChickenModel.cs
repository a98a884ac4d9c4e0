/*
 * Makes the chicken's template: its materials and meshes are created once per call and captured by
 * the builder, so the birds it builds share them and only the AnimalBody is new.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.World.Animals;

/// <summary>A small white chicken with a red comb, wattle, beak and feet.</summary>
static class ChickenModel
{
    public static Template Template()
    {
        var feathers = new Material(new Color(0.98f, 0.97f, 0.93f), "Feathers");
        var comb = new Material(new Color(0.88f, 0.16f, 0.12f), "Comb");
        var round = Primitives.Sphere(0.5f, 8, 6);
        var beak = Primitives.Cone(0.05f, 0.12f, 5);
        var leg = Primitives.Cylinder(0.025f, 1f, 4);
        // The beak's 90 degree turn about x points its cone along +z, the way the animal faces.
        // Legs places four, but a halfLength of 0.01 puts front and back only 0.02 apart, less
        // than a leg's thickness, so they read as two.
        return new Template("Chicken", () => new AnimalBody("Chicken", walkSpeed: 0.9f, runSpeed: 3.5f, personalSpace: 0.6f)
            .Part(round, feathers, new Vector3(0f, 0.36f, 0f), new Vector3(0.38f, 0.36f, 0.48f))
            .Part(round, feathers, new Vector3(0f, 0.44f, -0.24f), new Vector3(0.2f, 0.3f, 0.16f), new Vector3(-30f, 0f, 0f))
            .Part(round, feathers, new Vector3(0f, 0.6f, 0.2f), new Vector3(0.22f, 0.22f, 0.22f))
            .Part(round, comb, new Vector3(0f, 0.73f, 0.2f), new Vector3(0.05f, 0.1f, 0.16f))
            .Part(round, comb, new Vector3(0f, 0.52f, 0.29f), new Vector3(0.05f, 0.08f, 0.05f))
            .Part(beak, comb, new Vector3(0f, 0.6f, 0.34f), Vector3.One, new Vector3(90f, 0f, 0f))
            .Legs(leg, comb, halfWidth: 0.07f, halfLength: 0.01f, height: 0.2f)
            .Build());
    }
}
