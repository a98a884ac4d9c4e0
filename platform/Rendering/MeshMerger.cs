using System.Numerics;

namespace Aerolune.Platform;

/// <summary>Gathers copies of meshes, each moved by its own matrix, into one mesh.</summary>
internal sealed class MeshMerger(string name)
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uv = [];
    readonly List<int> triangles = [];

    public void Add(Mesh mesh, Matrix4x4 matrix)
    {
        mesh.EnsureNormals();
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        var source = mesh.Vertices;
        for (var i = 0; i < source.Length; i++)
        {
            vertices.Add(Vector3.Transform(source[i], matrix));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], normalMatrix)));
            uv.Add(i < mesh.Uv.Length ? mesh.Uv[i] : Vector2.Zero);
        }
        // A mirroring matrix turns the winding inside out; swapping two corners keeps the fronts in front.
        var mirrored = matrix.GetDeterminant() < 0f;
        var indices = mesh.Triangles;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            triangles.Add(first + indices[i]);
            triangles.Add(first + (mirrored ? indices[i + 2] : indices[i + 1]));
            triangles.Add(first + (mirrored ? indices[i + 1] : indices[i + 2]));
        }
    }

    public Mesh ToMesh() => new(name)
    {
        Vertices = [.. vertices],
        Normals = [.. normals],
        Uv = [.. uv],
        Triangles = [.. triangles],
    };
}
