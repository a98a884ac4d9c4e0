/*
 * Builds the cave bonus scene object by object: the look and light first, then the rock from
 * CaveTunnel, the fittings along it, and last what BonusSceneParts adds. Build is the entry point
 * and hands Fittings the scenery root to hang things on. Both methods read the same BonusCourse,
 * and Fittings asks CaveTunnel for wall and roof sizes, so lamps, crystals and stalactites follow
 * when the tunnel's dimensions change.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Content.Bonus;

/// <summary>
/// "CaveScene1stPerson": a winding rock tunnel, closed at both ends, lit by warm lamps along its roof,
/// with glowing crystals and stalactites by the walls. It has no sky limit.
/// </summary>
static class CaveScene
{
    /// <summary>
    /// Kept under 2.72, the least half-width the rock can have at mid-height: CaveTunnel.HalfWidth
    /// 3.2 times 0.85 at the deepest roughness.
    /// </summary>
    const float GateHalfWidth = 2.6f;
    const float GateHeight = 3.6f;
    const float GateFloor = 2f;
    const float LampEvery = 12f;
    const float StalactiteEvery = 7f;

    static BonusCourse Course => BonusCourses.Cave;

    public static void Build()
    {
        var look = new GameObject("CaveLook").AddComponent<SceneLook>();
        look.skyTop = new Color(0.04f, 0.03f, 0.03f);
        look.skyHorizon = new Color(0.09f, 0.07f, 0.06f);
        look.fog = new Color(0.1f, 0.08f, 0.07f);
        look.fogStart = 14f;
        look.fogEnd = 70f;
        look.ambient = new Color(0.58f, 0.5f, 0.43f);

        var lamp = new GameObject("Lamplight");
        lamp.Transform.Rotation = Quaternion.Euler(70f, 20f, 0f);
        var light = lamp.AddComponent<Light>();
        light.Color = new Color(1f, 0.78f, 0.55f);
        light.Intensity = 0.45f;

        var scenery = new GameObject("Cave");
        scenery.AddComponent<StaticBatchRoot>();
        var rock = CaveTunnel.Mesh(Course);
        // One mesh serves for drawing and for collision, so the glider hits the same wall it sees.
        Parts.Shape(scenery.Transform, "Tunnel", rock, BonusMaterials.CaveRock, Vector3.Zero).AddComponent<MeshCollider>().Mesh = rock;
        Fittings(scenery.Transform);
        BonusSceneParts.Build(Course, null, GateHalfWidth, GateHeight, GateFloor, look.fog);
    }

    /// <summary>Lamps under the roof, and by the walls crystals low down and stalactites high up, out of the racing line.</summary>
    static void Fittings(Transform scenery)
    {
        var lampMesh = Primitives.Sphere(0.16f, 8, 6);
        var crystal = Primitives.Cone(0.22f, 0.9f, 5);
        var stalactite = Primitives.Cone(0.3f, 1.1f, 6);
        for (var at = 6f; at < Course.Length; at += LampEvery)
        {
            var centre = Course.Centre(at);
            Parts.Shape(scenery, "Lamp", lampMesh, BonusMaterials.Lamp, centre + new Vector3(0f, CaveTunnel.RoofAbove(at) - 0.25f, 0f));
            // Alternates the wall: at 6, 18 and 30 the quotient truncates to 0, 1 and 2, giving
            // -1, 1 and -1.
            var side = (int)(at / LampEvery) % 2 == 0 ? -1f : 1f;
            Parts.Shape(scenery, "Crystal", crystal, BonusMaterials.Crystal, centre + new Vector3(side * (CaveTunnel.HalfWidth - 0.5f), -1.2f, 0f),
                Quaternion.Euler(0f, 0f, side * -18f));
        }
        for (var at = 10f; at < Course.Length - 6f; at += StalactiteEvery)
        {
            var side = (int)(at / StalactiteEvery) % 2 == 0 ? -1f : 1f;
            // The cone is 1.1 high, so a tip 1.1 below RoofAbove, with the cone's middle 0.55 over
            // the tip, brings the upturned base level with RoofAbove. The collider repeats that
            // height and must change with it.
            var tip = Course.Centre(at) + new Vector3(side * (CaveTunnel.HalfWidth - 0.8f), CaveTunnel.RoofAbove(at) - 1.1f, 0f);
            var hanging = Parts.Shape(scenery, "Stalactite", stalactite, BonusMaterials.Stalactite, tip + Vector3.UnitY * 0.55f, Quaternion.Euler(180f, 0f, 0f));
            var solid = hanging.AddComponent<CapsuleCollider>();
            solid.Radius = 0.25f;
            solid.Height = 1.1f;
        }
    }
}
