using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// Triangles for drawing and for mesh colliders. <see cref="Version"/> changes with every edit,
/// so whoever uploaded or baked the mesh knows when to do it again.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertices = [];
    Vector3[] normals = [];
    Vector2[] uv = [];
    int[] triangles = [];

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }
    public int Version { get; private set; }
    public Bounds Bounds { get; private set; }

    public Vector3[] Vertices
    {
        get => vertices;
        set
        {
            vertices = value;
            RecalculateBounds();
        }
    }

    public Vector3[] Normals { get => normals; set => Edit(ref normals, value); }
    public Vector2[] Uv { get => uv; set => Edit(ref uv, value); }

    /// <summary>Vertex indices, three per triangle, clockwise seen from the front (left-handed).</summary>
    public int[] Triangles { get => triangles; set => Edit(ref triangles, value); }

    public int TriangleCount => triangles.Length / 3;

    /// <summary>Marks the mesh changed after its arrays were edited in place.</summary>
    public void MarkChanged() => Version++;

    public void RecalculateBounds()
    {
        if (vertices.Length == 0)
        {
            Bounds = default;
        }
        else
        {
            var min = vertices[0];
            var max = vertices[0];
            foreach (var v in vertices)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }
            Bounds = Bounds.FromMinMax(min, max);
        }
        Version++;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted sum of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        var result = new Vector3[vertices.Length];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            // Clockwise winding in a left-handed space: (b - a) × (c - a) points to the front.
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            result[a] += face;
            result[b] += face;
            result[c] += face;
        }
        for (var i = 0; i < result.Length; i++)
            result[i] = result[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(result[i]);
        Normals = result;
    }

    /// <summary>Gives a mesh made without a normal per vertex smooth ones, so it can be lit.</summary>
    public void EnsureNormals()
    {
        if (normals.Length != vertices.Length) RecalculateNormals();
    }

    void Edit<T>(ref T[] field, T[] value)
    {
        field = value;
        Version++;
    }
}
