using System.Numerics;
using Aerolune.Platform;
using static Aerolune.Content.World.Terrain.TerrainDimensions;

namespace Aerolune.Content.World.Terrain;

/// <summary>
/// A part's ground: one grid over the part, drawn as grass with darker ridge crests, and felt as one
/// mesh collider over the whole grid.
/// </summary>
static class GroundBuilder
{
    public static void Build(Transform scenery, SlopeSurface surface, int part, TerrainLook look, TerrainMaterials materials)
    {
        var vertices = new Vector3[GroundColumns * GroundRows];
        var normals = new Vector3[vertices.Length];
        for (var row = 0; row < GroundRows; row++)
            for (var column = 0; column < GroundColumns; column++)
            {
                var x = -PartWidth / 2f + PartWidth * column / (GroundColumns - 1);
                var z = PartLength * row / (GroundRows - 1);
                vertices[row * GroundColumns + column] = new Vector3(x, surface.Height(part, x, z), z);
                normals[row * GroundColumns + column] = surface.Normal(part, x, z);
            }

        var all = new List<int>();
        var grass = new List<int>();
        var ridge = new List<int>();
        for (var row = 0; row + 1 < GroundRows; row++)
            for (var column = 0; column + 1 < GroundColumns; column++)
            {
                var a = row * GroundColumns + column;
                int b = a + 1, c = a + GroundColumns + 1, d = a + GroundColumns;
                // Clockwise seen from above in a left-handed space: near-left, far-left, far-right.
                foreach (var (p, q, r) in (ReadOnlySpan<(int, int, int)>)[(a, d, c), (a, c, b)])
                {
                    all.AddRange([p, q, r]);
                    var centre = (vertices[p] + vertices[q] + vertices[r]) / 3f;
                    var onRidge = look.Ridges is { } ridges && surface.HillShare(part, centre.X, centre.Z) > ridges.Level;
                    (onRidge ? ridge : grass).AddRange([p, q, r]);
                }
            }

        var ground = PartObjects.Visual(scenery, "Ground", Mesh("Ground", vertices, normals, grass), materials.Grass, Vector3.Zero, Vector3.One);
        ground.AddComponent<MeshCollider>().Mesh = Mesh("Ground collider", vertices, normals, all);
        if (materials.Ridge is { } ridgeMaterial && ridge.Count > 0)
            PartObjects.Visual(scenery, "Ridges", Mesh("Ridges", vertices, normals, ridge), ridgeMaterial, Vector3.Zero, Vector3.One);
    }

    static Mesh Mesh(string name, Vector3[] vertices, Vector3[] normals, List<int> triangles) =>
        new(name) { Vertices = vertices, Normals = normals, Triangles = [.. triangles] };
}
