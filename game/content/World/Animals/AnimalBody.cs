using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.Herd;

namespace Aerolune.Content.World.Animals;

/// <summary>
/// Builds an animal from a few coloured shapes: its feet on the root's origin, facing +z. The root
/// batches its own shapes (one draw per colour) and moves them as one; it carries the herd agent.
/// </summary>
sealed class AnimalBody
{
    readonly GameObject root;

    public AnimalBody(string name, float walkSpeed, float runSpeed, float personalSpace)
    {
        root = new GameObject(name);
        root.AddComponent<StaticBatchRoot>();
        var agent = root.AddComponent<HerdAgent>();
        agent.walkSpeed = walkSpeed;
        agent.runSpeed = runSpeed;
        agent.personalSpace = personalSpace;
    }

    public AnimalBody Part(Mesh mesh, Material material, Vector3 position, Vector3 scale, Vector3 eulerAngles = default)
    {
        Parts.Shape(root.Transform, mesh.Name, mesh, material, position, Quaternion.Euler(eulerAngles)).Transform.LocalScale = scale;
        return this;
    }

    /// <summary>Four legs at (±<paramref name="halfWidth"/>, ±<paramref name="halfLength"/>), standing on the ground.</summary>
    public AnimalBody Legs(Mesh leg, Material material, float halfWidth, float halfLength, float height)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
            Part(leg, material, new Vector3(x * halfWidth, height / 2f, z * halfLength), new Vector3(1f, height, 1f));
        return this;
    }

    public GameObject Build() => root;
}
