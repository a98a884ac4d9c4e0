using System.Numerics;
using Aerolune.Platform;
using static Aerolune.Content.World.Terrain.TerrainDimensions;

namespace Aerolune.Content.World.Terrain;

/// <summary>
/// A piece of ground: one grid over its span of the slope, felt as one mesh collider and drawn as grass
/// with darker ridge crests; a part's ground hangs a skirt from its upper edge so the slope's start
/// shows no gap. Pieces whose spans meet share their edge vertices and normals.
/// </summary>
static class GroundBuilder
{
    public static void Build(Transform scenery, SlopeSurface surface, int part, GroundSpan span, TerrainLook look, TerrainMaterials materials)
    {
        // One ring of samples beyond the grid, so every vertex takes its normal from both neighbours,
        // the same ones on both sides of a seam.
        const float stepX = PartWidth / (GroundColumns - 1);
        const float stepZ = PartLength / (GroundRows - 1);
        var rows = span.Rows;
        var heights = new float[rows + 2, GroundColumns + 2];
        var ridgeValues = new List<float>(GroundColumns * rows);
        for (var row = -1; row <= rows; row++)
            for (var column = -1; column <= GroundColumns; column++)
            {
                var (height, shape) = surface.Sample(part, -PartWidth / 2f + column * stepX, (span.FirstRow + row) * stepZ);
                heights[row + 1, column + 1] = height;
                if (row >= 0 && row < rows && column >= 0 && column < GroundColumns)
                    ridgeValues.Add(look.Ridges is { } ridges ? shape - ridges.Level : -1f);
            }

        var vertices = new List<Vector3>(ridgeValues.Count);
        var normals = new List<Vector3>(ridgeValues.Count);
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < GroundColumns; column++)
            {
                int r = row + 1, c = column + 1;
                vertices.Add(new Vector3(-PartWidth / 2f + column * stepX, heights[r, c], (span.FirstRow + row) * stepZ));
                var slopeX = (heights[r, c + 1] - heights[r, c - 1]) / (2f * stepX);
                var slopeZ = (heights[r + 1, c] - heights[r - 1, c]) / (2f * stepZ);
                normals.Add(Vector3.Normalize(new Vector3(-slopeX, 1f, -slopeZ)));
            }

        var collider = new List<int>();
        var split = new GroundMeshSplit(vertices, normals, ridgeValues);
        for (var row = 0; row + 1 < rows; row++)
            for (var column = 0; column + 1 < GroundColumns; column++)
            {
                var a = row * GroundColumns + column;
                int b = a + 1, c = a + GroundColumns + 1, d = a + GroundColumns;
                // Clockwise seen from above in a left-handed space: near-left, far-left, far-right.
                collider.AddRange([a, d, c, a, c, b]);
                split.Add(a, d, c);
                split.Add(a, c, b);
            }
        if (span.HangsSkirt) AddSkirt(vertices, normals, split.Below);

        var ground = Parts.Shape(scenery, "Ground", Compact("Ground", vertices, normals, split.Below), materials.Grass, Vector3.Zero);
        ground.AddComponent<MeshCollider>().Mesh = Compact("Ground collider", vertices, normals, collider);
        if (materials.Ridge is { } ridge && split.Above.Count > 0)
            Parts.Shape(scenery, "Ridges", Compact("Ridges", vertices, normals, split.Above), ridge, Vector3.Zero);
    }

    /// <summary>A mesh of the given triangles with only the vertices they use.</summary>
    static Mesh Compact(string name, List<Vector3> vertices, List<Vector3> normals, List<int> triangles)
    {
        var index = new Dictionary<int, int>();
        var usedVertices = new List<Vector3>();
        var usedNormals = new List<Vector3>();
        var remapped = new int[triangles.Count];
        for (var i = 0; i < triangles.Count; i++)
        {
            if (!index.TryGetValue(triangles[i], out var used))
            {
                index[triangles[i]] = used = usedVertices.Count;
                usedVertices.Add(vertices[triangles[i]]);
                usedNormals.Add(normals[triangles[i]]);
            }
            remapped[i] = used;
        }
        return new Mesh(name) { Vertices = [.. usedVertices], Normals = [.. usedNormals], Triangles = remapped };
    }

    /// <summary>A wall down from the first row's edge, facing up the slope; below the ground before it it is never seen.</summary>
    static void AddSkirt(List<Vector3> vertices, List<Vector3> normals, List<int> triangles)
    {
        var first = vertices.Count;
        for (var column = 0; column < GroundColumns; column++)
        {
            var top = vertices[column];
            vertices.AddRange([top, top - new Vector3(0f, SkirtDepth, 0f)]);
            normals.AddRange([-Vector3.UnitZ, -Vector3.UnitZ]);
        }
        for (var column = 0; column + 1 < GroundColumns; column++)
        {
            var top = first + 2 * column;
            // Seen from up the slope (−z): top-left, top-right, bottom-right is clockwise.
            triangles.AddRange([top, top + 2, top + 3, top, top + 3, top + 1]);
        }
    }
}
