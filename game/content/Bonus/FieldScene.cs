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
    const int Chunks = 5;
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
        BonusSceneParts.Build(Course, skyBorder, GateHalfWidth, GateHeight, BonusCourses.FieldFlightHeight, BonusMaterials.Ridge.Color);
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

    /// <summary>
    /// The valley in a few stretches along its length, each batched on its own, so that what lies
    /// behind the glider or outside the mini-map's view is not drawn.
    /// </summary>
    static void BuildGround()
    {
        var valley = new GameObject("Valley").Transform;
        var length = (Course.Length + 2f * Overhang) / Chunks;
        var stretches = new Transform[Chunks];
        for (var i = 0; i < Chunks; i++)
        {
            var middle = -Overhang + (i + 0.5f) * length;
            var stretch = Parts.Child(valley, "Stretch", new Vector3(0f, 0f, middle));
            stretch.AddComponent<StaticBatchRoot>();
            var mesh = Primitives.HeightfieldStrip((x, z) => Height(x, z + middle), GroundWidth, length, (int)(GroundWidth / GridStep), (int)(length / GridStep));
            Parts.Shape(stretch.Transform, "Ground", mesh, BonusMaterials.Grass, Vector3.Zero).AddComponent<MeshCollider>().Mesh = mesh;
            stretches[i] = stretch.Transform;
        }
        FieldScenery.Build(z => stretches[Math.Clamp((int)((z + Overhang) / length), 0, Chunks - 1)], Course, Height);
    }
}
