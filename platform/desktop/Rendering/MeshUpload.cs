using System.Numerics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>Copies an engine mesh into a Raylib mesh on the GPU.</summary>
internal static class MeshUpload
{
    /// <summary>
    /// Raylib indexes with 16 bits; a mesh with more vertices than that goes over one vertex per
    /// triangle corner instead.
    /// </summary>
    public static Raylib_cs.Mesh ToGpu(Platform.Mesh mesh)
    {
        var indexed = mesh.Vertices.Length <= ushort.MaxValue;
        var triangles = mesh.Triangles;
        var gpu = new Raylib_cs.Mesh(indexed ? mesh.Vertices.Length : triangles.Length - triangles.Length % 3, triangles.Length / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        var positions = gpu.VerticesAs<Vector3>();
        var normals = gpu.NormalsAs<Vector3>();
        var uv = gpu.TexCoordsAs<Vector2>();
        if (indexed)
        {
            gpu.AllocIndices();
            var indices = gpu.IndicesAs<ushort>();
            for (var i = 0; i < mesh.Vertices.Length; i++) Copy(mesh, i, i, positions, normals, uv);
            for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)triangles[i];
        }
        else
        {
            for (var i = 0; i < positions.Length; i++) Copy(mesh, triangles[i], i, positions, normals, uv);
        }
        Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }

    static void Copy(Platform.Mesh mesh, int from, int to, Span<Vector3> positions, Span<Vector3> normals, Span<Vector2> uv)
    {
        positions[to] = mesh.Vertices[from];
        normals[to] = mesh.Normals[from];
        uv[to] = from < mesh.Uv.Length ? mesh.Uv[from] : Vector2.Zero;
    }
}
