/*
 * Generates the tunnel mesh from a course. Mesh lays rings of 16 points from 4 units before the
 * start to about 4 past the end, joins neighbouring rings with two triangles per side, then caps
 * both ends. Offset and Roughness shape the cross-section from position and angle alone, and
 * RoofAbove lets CaveScene place things by that same pattern.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.Bonus;

/// <summary>
/// The cave's rock: a tube swept along the racing line, wider than high with a flattened floor, its
/// wall roughened by a fixed pattern, closed at both ends and facing inward.
/// </summary>
static class CaveTunnel
{
    public const float HalfWidth = 3.2f;
    const float HalfHeight = 2.3f;
    const float FloorFlatten = 0.75f;
    const float RingStep = 1.5f;
    const int Sides = 16;
    const float EndReach = 4f;

    /// <summary>
    /// Angle π/2 is side 4 of 16, the top of the ring. The result stays within 1.955 to 2.645 and
    /// leaves out the 0.125 by which Offset lowers the whole ring.
    /// </summary>
    public static float RoofAbove(float at) => HalfHeight * (1f + Roughness(at, MathF.PI / 2f));

    public static Mesh Mesh(BonusCourse course)
    {
        // The cast drops a part step: a length of 101 gives 109 / 1.5 = 72.67, so 73 rings, the
        // last at 104 rather than 105.
        var rings = (int)((course.Length + 2f * EndReach) / RingStep) + 1;
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var ring = 0; ring < rings; ring++)
        {
            var at = -EndReach + ring * RingStep;
            var centre = course.Centre(Math.Clamp(at, 0f, course.Length)) with { Z = at };
            for (var side = 0; side < Sides; side++) vertices.Add(centre + Offset(at, side));
        }
        for (var ring = 0; ring + 1 < rings; ring++)
            for (var side = 0; side < Sides; side++)
            {
                // The remainder joins side 15 back to side 0 and closes the ring.
                int a = ring * Sides + side, b = ring * Sides + (side + 1) % Sides, c = a + Sides, d = b + Sides;
                var inward = Centre(course, ring) - vertices[a];
                AddFacing(vertices, triangles, a, b, d, inward);
                AddFacing(vertices, triangles, a, d, c, inward);
            }
        Cap(vertices, triangles, 0, Vector3.UnitZ);
        Cap(vertices, triangles, (rings - 1) * Sides, -Vector3.UnitZ);
        var mesh = new Mesh("Cave tunnel") { Vertices = [.. vertices], Triangles = [.. triangles] };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>
    /// Has to match the centre used when the vertices were laid, since it decides which way the
    /// wall faces.
    /// </summary>
    static Vector3 Centre(BonusCourse course, int ring)
    {
        var at = -EndReach + ring * RingStep;
        return course.Centre(Math.Clamp(at, 0f, course.Length)) with { Z = at };
    }

    static Vector3 Offset(float at, int side)
    {
        var angle = side * MathF.Tau / Sides;
        var rough = 1f + Roughness(at, angle);
        var y = MathF.Sin(angle) * HalfHeight * rough;
        // Only the lower half is squashed: without roughness the floor lies at -2.3 * 0.75 - 0.125
        // = -1.85 and the roof at 2.175.
        if (y < 0f) y *= FloorFlatten;
        return new Vector3(MathF.Cos(angle) * HalfWidth * rough, y - (1f - FloorFlatten) * 0.5f, 0f);
    }

    static float Roughness(float at, float angle) => 0.09f * MathF.Sin(at * 0.7f + angle * 3f) + 0.06f * MathF.Sin(at * 1.9f - angle * 5f);

    /// <summary>A fan over the end ring, facing into the tunnel.</summary>
    static void Cap(List<Vector3> vertices, List<int> triangles, int first, Vector3 inward)
    {
        var middle = Vector3.Zero;
        for (var side = 0; side < Sides; side++) middle += vertices[first + side];
        vertices.Add(middle / Sides);
        var hub = vertices.Count - 1;
        for (var side = 0; side < Sides; side++) AddFacing(vertices, triangles, hub, first + side, first + (side + 1) % Sides, inward);
    }

    /// <summary>One triangle wound so that its front, (b − a) × (c − a), faces <paramref name="front"/>.</summary>
    static void AddFacing(List<Vector3> vertices, List<int> triangles, int a, int b, int c, Vector3 front)
    {
        var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        // Swapping two corners reverses the cross product, so callers may pass corners in either
        // order.
        if (Vector3.Dot(face, front) < 0f) (b, c) = (c, b);
        triangles.AddRange([a, b, c]);
    }
}
