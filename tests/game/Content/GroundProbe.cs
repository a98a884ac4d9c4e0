using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Game.Tests.Content;

/// <summary>
/// Reads ground where the glider meets it: the triangles of the mesh colliders under a root (a part,
/// the ground behind the start, the whole terrain), in world space as they lie when it is made.
/// </summary>
sealed class GroundProbe
{
    readonly Vector3[] corners;
    readonly Vector3[] normals;
    readonly int[] triangles;

    public GroundProbe(GameObject root)
    {
        List<Vector3> allCorners = [], allNormals = [];
        List<int> allTriangles = [];
        foreach (var collider in root.GetComponentsInChildren<MeshCollider>())
        {
            var mesh = collider.Mesh!;
            var matrix = collider.Transform.LocalToWorldMatrix;
            allTriangles.AddRange(mesh.Triangles.Select(index => index + allCorners.Count));
            allCorners.AddRange(mesh.Vertices.Select(vertex => Vector3.Transform(vertex, matrix)));
            allNormals.AddRange(mesh.Normals);
        }
        corners = [.. allCorners];
        normals = [.. allNormals];
        triangles = [.. allTriangles];
    }

    public float HeightAt(float x, float z)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            Vector3 a = corners[triangles[i]], b = corners[triangles[i + 1]], c = corners[triangles[i + 2]];
            Vector2 toB = Flat(b - a), toC = Flat(c - a), toPoint = new Vector2(x, z) - Flat(a);
            var area = Cross(toB, toC);
            var u = Cross(toPoint, toC) / area;
            var v = Cross(toB, toPoint) / area;
            if (u >= -1e-5f && v >= -1e-5f && u + v <= 1f + 1e-5f) return a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y);
        }
        throw new InvalidOperationException($"no ground under ({x}, {z})");
    }

    /// <summary>Normals of the ground's vertices on the line z = <paramref name="z"/>, by their x.</summary>
    public Dictionary<float, Vector3> EdgeNormals(float z) =>
        Enumerable.Range(0, corners.Length).Where(i => MathF.Abs(corners[i].Z - z) < 1e-3f)
            .ToDictionary(i => MathF.Round(corners[i].X, 2), i => normals[i]);

    static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
}
