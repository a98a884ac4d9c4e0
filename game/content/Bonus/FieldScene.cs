using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Content.Bonus;

/// <summary>
/// "LevelDesigner1stPerson": a green valley winding between wooded hills, closed at both ends, under a
/// faint sky border that flashes when the glider reaches the sky limit.
/// </summary>
static class FieldScene
{
    const float ValleyHalfWidth = 6f;
    const float HillRise = 16f;
    const float HillHeight = 10f;
    const float EndRise = 18f;
    const float Overhang = 30f;
    const float GroundWidth = 100f;
    const float GridStep = 2f;
    const float GateHalfWidth = 5f;
    const float GateHeight = 4.6f;

    static BonusCourse Course => BonusCourses.Field;

    public static void Build()
    {
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>();
        BuildGround();
        var skyBorder = SkyBorder.Build(GroundWidth, Course.Length + 2f * Overhang, Course.Length / 2f);
        BonusSceneParts.Build(Course, skyBorder, GateHalfWidth, GateHeight, BonusCourses.FieldFlightHeight);
    }

    /// <summary>Height of the ground: the valley floor along the line, hills rising to either side and across both ends.</summary>
    public static float Height(float x, float z)
    {
        var along = Math.Clamp(z, 0f, Course.Length);
        var aside = MathF.Abs(x - Course.Centre(along).X);
        var beyondEnds = MathF.Max(-z, z - Course.Length);
        var hills = HillHeight * Smooth((aside - ValleyHalfWidth) / HillRise) + HillHeight * Smooth(beyondEnds / EndRise);
        var roll = 0.25f * MathF.Sin(x * 0.31f) * MathF.Sin(z * 0.23f) + 1.4f * Smooth((aside - ValleyHalfWidth) / 8f) * MathF.Sin(z * 0.09f + x * 0.13f);
        return hills + roll;
    }

    static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    static void BuildGround()
    {
        var length = Course.Length + 2f * Overhang;
        var middle = Course.Length / 2f;
        var mesh = Primitives.HeightfieldStrip((x, z) => Height(x, z + middle), GroundWidth, length, (int)(GroundWidth / GridStep), (int)(length / GridStep));
        var scenery = new GameObject("Valley");
        scenery.AddComponent<StaticBatchRoot>();
        var ground = Parts.Shape(scenery.Transform, "Ground", mesh, BonusMaterials.Grass, new Vector3(0f, 0f, middle));
        ground.AddComponent<MeshCollider>().Mesh = mesh;
        FieldScenery.Build(scenery.Transform, Course, Height);
    }
}
