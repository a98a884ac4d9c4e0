using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Aerolune.Platform;

/// <summary>A triangle mesh, for terrain and other static ground; every edit of the mesh is picked up.</summary>
public sealed class MeshCollider : Collider
{
    Mesh? mesh;

    public Mesh? Mesh { get => mesh; set { mesh = value; GeometryChanged(); } }

    // The mesh's own edit count joins ours, so an edited mesh is built again too.
    internal override long GeometryVersion => (base.GeometryVersion << 32) | (uint)(mesh?.Version ?? 0);

    internal override void CreateShapes(in ShapeFrame frame, List<RigidBodyShape> shapes)
    {
        if (mesh is null || mesh.TriangleCount == 0) return;
        var vertices = mesh.Vertices;
        var indices = mesh.Triangles.AsSpan(0, mesh.TriangleCount * 3);
        foreach (var index in indices)
            if ((uint)index >= (uint)vertices.Length) throw new ArgumentException($"mesh '{mesh.Name}' has a triangle corner {index} past its {vertices.Length} vertices");
        var placed = new JVector[vertices.Length];
        for (var i = 0; i < vertices.Length; i++) placed[i] = frame.Place(vertices[i]);
        var triangles = new TriangleMesh(placed, indices, true);
        for (var i = 0; i < triangles.Indices.Length; i++) shapes.Add(new MeshTriangleShape(triangles, i, this));
    }
}
