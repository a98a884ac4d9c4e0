/*
 * Checks how StaticBatchRoot merges the meshes below it into one mesh per material, expressed in
 * the root's own space, and when it keeps or rebuilds that merge. Part makes a root, Piece hangs a
 * cube under it, and GetBatches returns the result. Bounds and vertices show whether the merge is
 * right. Getting the same Mesh instance back shows that nothing was rebuilt.
 */
using System.Numerics;
using static Aerolune.Platform.Tests.VectorAssert;

namespace Aerolune.Platform.Tests.Rendering;

public class StaticBatchRootTests
{
    /// <summary>
    /// Both materials are shared by all tests, so no test may change them. Batches are matched to
    /// them by comparing with these instances.
    /// </summary>
    static readonly Material Grass = new(Color.Green, "Grass");
    static readonly Material Rock = new(Color.Gray, "Rock");

    static StaticBatchRoot Part(Vector3 position, Quaternion rotation)
    {
        var root = new GameObject("Part");
        root.Transform.SetPositionAndRotation(position, rotation);
        return root.AddComponent<StaticBatchRoot>();
    }

    /// <summary>
    /// Position and scale are local to the given parent, or to the root when there is none. A
    /// parent passed in must itself lie below the root for its piece to be merged.
    /// </summary>
    static MeshRenderer Piece(StaticBatchRoot root, Material material, Vector3 localPosition, Vector3? scale = null, Transform? parent = null)
    {
        var piece = new GameObject("Piece");
        // Without worldPositionStays: false, the new piece would keep its world pose and pick up
        // local values that undo the root's offset and turn.
        piece.Transform.SetParent(parent ?? root.Transform, worldPositionStays: false);
        piece.Transform.LocalPosition = localPosition;
        piece.Transform.LocalScale = scale ?? Vector3.One;
        piece.AddComponent<MeshFilter>().Mesh = Primitives.Cube();
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Material = material;
        return renderer;
    }

    [Fact]
    public void Meshes_under_a_root_merge_into_one_mesh_per_material_in_the_roots_space()
    {
        using var host = TestEngine.Start();
        // The root is moved and turned so that any use of world space would show in the bounds.
        var root = Part(new Vector3(100f, 5f, -20f), Quaternion.Euler(0f, 90f, 0f));
        Piece(root, Grass, new Vector3(1f, 0f, 0f));
        var nested = Piece(root, Grass, new Vector3(0f, 2f, 0f));
        Piece(root, Grass, new Vector3(0f, 0f, 3f), parent: nested.Transform);
        Piece(root, Rock, new Vector3(-4f, 0f, 0f), scale: new Vector3(2f, 1f, 1f));

        var batches = root.GetBatches();

        Assert.Equal(["Grass", "Rock"], batches.Select(b => b.Material.Name).Order());
        var grass = batches.Single(b => b.Material == Grass).Mesh;
        // The counts are plain sums: three cubes share no vertices after merging.
        Assert.Equal(3 * Primitives.Cube().Vertices.Length, grass.Vertices.Length);
        Assert.Equal(3 * Primitives.Cube().Triangles.Length, grass.Triangles.Length);
        // Root space: the root's own move and turn do not show; the nested cube sits at (0, 2, 3).
        Assert.Equal(Bounds.FromMinMax(new Vector3(-0.5f, -0.5f, -0.5f), new Vector3(1.5f, 2.5f, 3.5f)), Rounded(grass.Bounds));
        var rock = batches.Single(b => b.Material == Rock).Mesh;
        // The cube is stretched to a width of 2 around x = -4, so it spans -5 to -3.
        Assert.Equal(Bounds.FromMinMax(new Vector3(-5f, -0.5f, -0.5f), new Vector3(-3f, 0.5f, 0.5f)), Rounded(rock.Bounds));
    }

    [Fact]
    public void A_tilted_piece_under_an_unevenly_scaled_parent_merges_with_its_true_skewed_shape()
    {
        using var host = TestEngine.Start();
        var root = Part(new Vector3(0f, -10f, 300f), Quaternion.Euler(0f, 30f, 0f));
        var platform = new GameObject("Platform").Transform;
        platform.SetParent(root.Transform, worldPositionStays: false);
        platform.LocalPosition = new Vector3(1f, 0f, 2f);
        // A rotation below an uneven scale gives a skew, which no single position, rotation and
        // scale can hold. The merge must therefore carry full matrices down the hierarchy.
        platform.LocalScale = new Vector3(2f, 1f, 2f);
        var tilt = Quaternion.Euler(-35f, 0f, 0f);
        var label = Piece(root, Grass, new Vector3(0f, 1f, 0f), parent: platform);
        label.Transform.LocalRotation = tilt;

        var mesh = root.GetBatches()[0].Mesh;

        var cube = Primitives.Cube();
        for (var i = 0; i < cube.Vertices.Length; i++)
        {
            // The vertex is tilted, moved by the piece's offset, scaled by the platform and moved
            // by the platform's offset, in that order. Comparing by index works because the root
            // has one piece, whose vertices keep their order.
            var expected = new Vector3(1f, 0f, 2f) + (new Vector3(0f, 1f, 0f) + Vector3.Transform(cube.Vertices[i], tilt)) * new Vector3(2f, 1f, 2f);
            Near(expected, mesh.Vertices[i]);
        }
        // Normals stay at right angles to their skewed faces.
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var a = mesh.Vertices[mesh.Triangles[i]];
            var normal = mesh.Normals[mesh.Triangles[i]];
            // A normal at right angles to two edges of a triangle is at right angles to its face.
            // Turning normals with the same skewed matrix as the positions would fail here.
            Assert.Equal(0f, Vector3.Dot(normal, mesh.Vertices[mesh.Triangles[i + 1]] - a), 3);
            Assert.Equal(0f, Vector3.Dot(normal, mesh.Vertices[mesh.Triangles[i + 2]] - a), 3);
        }
    }

    [Fact]
    public void Moving_or_parking_a_root_keeps_its_merge_and_changing_what_is_under_it_merges_again()
    {
        using var host = TestEngine.Start();
        var root = Part(Vector3.Zero, Quaternion.Identity);
        var first = Piece(root, Grass, Vector3.Zero);
        var second = Piece(root, Grass, new Vector3(2f, 0f, 0f));
        var merged = root.GetBatches()[0].Mesh;

        root.Transform.Position = new Vector3(0f, 0f, 500f);
        Assert.Same(merged, root.GetBatches()[0].Mesh);

        // Parked in a pool and borrowed again under another parent, as terrain parts and animals are.
        root.GameObject.SetActive(false);
        root.Transform.SetParent(new GameObject("pool").Transform);
        root.GameObject.SetActive(true);
        root.Transform.SetParent(new GameObject("terrain part").Transform);
        Assert.Same(merged, root.GetBatches()[0].Mesh);

        // The piece moves while its root is inactive, so the change has to be noticed once the
        // root is back. The cube at x = 5 then reaches 5.5.
        root.GameObject.SetActive(false);
        second.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        root.GameObject.SetActive(true);
        Assert.Equal(5.5f, root.GetBatches()[0].Mesh.Bounds.Max.X, 4);

        // An inactive piece drops out of the merge, which leaves the first cube with its edge at
        // 0.5.
        second.GameObject.SetActive(false);
        Assert.Equal(0.5f, root.GetBatches()[0].Mesh.Bounds.Max.X, 4);

        // Setting a colour on the renderer gives it a material of its own. The batch therefore no
        // longer carries Grass, and Grass stays green for its other users.
        first.Color = Color.Red;
        var batches = root.GetBatches();
        Assert.Single(batches);
        Assert.NotSame(Grass, batches[0].Material);
        Assert.Equal(Color.Red, batches[0].Material.Color);
        Assert.Equal(Color.Green, Grass.Color);

        // Told of nothing new, the root keeps its merge; told of a mesh edited while live, it merges again.
        merged = batches[0].Mesh;
        root.MarkChanged();
        Assert.Same(merged, root.GetBatches()[0].Mesh);
        var cube = first.GetComponent<MeshFilter>()!.Mesh!;
        // Doubling the vertices moves the edge from 0.5 to 1. The mesh is edited in place, so
        // MarkChanged has to follow the edit.
        cube.Vertices = Array.ConvertAll(cube.Vertices, v => v * 2f);
        root.MarkChanged();
        Assert.Equal(1f, root.GetBatches()[0].Mesh.Bounds.Max.X, 4);
    }

    [Fact]
    public void A_mirrored_piece_keeps_its_fronts_facing_out()
    {
        using var host = TestEngine.Start();
        var root = Part(Vector3.Zero, Quaternion.Identity);
        // A negative scale on one axis reverses the winding of each triangle, so the merge has to
        // swap the index order back.
        Piece(root, Grass, Vector3.Zero, scale: new Vector3(-1f, 1f, 1f));

        var mesh = root.GetBatches()[0].Mesh;

        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            int a = mesh.Triangles[i], b = mesh.Triangles[i + 1], c = mesh.Triangles[i + 2];
            var face = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
            Assert.True(Vector3.Dot(face, mesh.Normals[a]) > 0f);
            // The cube is centred on the root, so an outward normal has a positive dot product
            // with its vertex. Without this check, normals and winding that both pointed inward
            // would pass.
            Assert.True(Vector3.Dot(mesh.Normals[a], mesh.Vertices[a]) > 0f, "normals point away from the cube's centre");
        }
    }

    /// <summary>
    /// Rounding to three decimals lets bounds be compared for equality despite small float errors
    /// from the rotations.
    /// </summary>
    static Bounds Rounded(Bounds bounds) => Bounds.FromMinMax(Round(bounds.Min), Round(bounds.Max));

    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
