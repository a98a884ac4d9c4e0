/*
 * Checks the generated meshes for size, centring, unit normals and winding, and the heightfield
 * for following its height function. Shapes lists each name with its expected size, and Make
 * builds the mesh for that name, so the two must be kept in step.
 */
using System.Numerics;

namespace Aerolune.Platform.Tests.Rendering;

public class PrimitivesTests
{
    /// <summary>
    /// The sizes are full extents: a radius of 0.5 gives a width of 1, and the flat shapes have
    /// height 0.
    /// </summary>
    public static TheoryData<string, Vector3> Shapes => new()
    {
        { "box", new Vector3(2f, 1f, 3f) },
        { "plane", new Vector3(4f, 0f, 2f) },
        { "heightfield", new Vector3(6f, 0f, 8f) },
        { "cylinder", new Vector3(1f, 2f, 1f) },
        { "cone", new Vector3(1f, 2f, 1f) },
        { "sphere", new Vector3(1.5f, 1.5f, 1.5f) },
        { "wedge", new Vector3(2f, 1f, 3f) },
    };

    /// <summary>
    /// The dimensions here must match the sizes in Shapes. A name listed there without an arm here
    /// throws and fails its case.
    /// </summary>
    static Mesh Make(string shape) => shape switch
    {
        "box" => Primitives.Box(new Vector3(2f, 1f, 3f)),
        "plane" => Primitives.Plane(4f, 2f),
        "heightfield" => Primitives.HeightfieldStrip(new float[5, 4], 6f, 8f),
        "cylinder" => Primitives.Cylinder(0.5f, 2f),
        "cone" => Primitives.Cone(0.5f, 2f),
        "sphere" => Primitives.Sphere(0.75f),
        "wedge" => Primitives.Wedge(new Vector3(2f, 1f, 3f)),
        _ => throw new ArgumentException(shape),
    };

    /// <summary>The renderer culls by winding, so a triangle wound against its normals would vanish from the front.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_shape_is_centred_has_unit_normals_and_faces_its_triangles_the_way_they_point(string shape, Vector3 size)
    {
        var mesh = Make(shape);

        Assert.Equal(mesh.Vertices.Length, mesh.Normals.Length);
        Assert.True(mesh.TriangleCount > 0);
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
        Assert.True(Vector3.Distance(Vector3.Zero, mesh.Bounds.Center) < 1e-4f, $"centre {mesh.Bounds.Center}");
        Assert.True(Vector3.Distance(size, mesh.Bounds.Size) < 1e-4f, $"size {mesh.Bounds.Size}");
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            int a = mesh.Triangles[i], b = mesh.Triangles[i + 1], c = mesh.Triangles[i + 2];
            // The cross product of two edges points to the side from which the winding counts as
            // front. Its dot product with the sum of the corner normals must be positive, or the
            // two disagree.
            var face = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
            // A triangle with almost no area has no usable direction, so it is skipped.
            if (face.LengthSquared() < 1e-12f) continue;
            Assert.True(Vector3.Dot(face, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) > 0f, $"{shape} triangle {i / 3} faces inward");
        }
    }

    [Fact]
    public void A_heightfield_follows_its_height_function_and_tilts_its_normals_up_the_slope()
    {
        // Eleven columns by three rows give 33 vertices. Height rises by 0.5 per unit of x, so the
        // normal is (-0.5, 1, 0) before normalizing, at the edges of the strip too.
        var mesh = Primitives.HeightfieldStrip((x, z) => 0.5f * x, width: 10f, length: 4f, columns: 11, rows: 3);

        Assert.Equal(33, mesh.Vertices.Length);
        Assert.All(mesh.Vertices, v => Assert.Equal(0.5f * v.X, v.Y, 4));
        var expected = Vector3.Normalize(new Vector3(-0.5f, 1f, 0f));
        Assert.All(mesh.Normals, n => Assert.True(Vector3.Distance(expected, n) < 1e-4f, $"normal {n}"));
        // A single row of heights encloses no cell, so it must be rejected.
        Assert.Throws<ArgumentException>(() => Primitives.HeightfieldStrip(new float[1, 5], 1f, 1f));
    }
}
