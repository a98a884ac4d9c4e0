/*
 * Checks that colliders get the size their settings and scale call for, and that mesh colliders
 * hold bodies up only where the mesh is. The shape tests read Bounds after one physics step, while
 * the mesh tests drop boxes and judge the surface by where they come to rest or whether they fall
 * past. Quad supplies the flat mesh for them, and Configured lets a collider be created and set up
 * within one expression.
 */
using System.Numerics;
using static Aerolune.Platform.Tests.VectorAssert;

namespace Aerolune.Platform.Tests.Physics;

public class ColliderTests
{
    /// <summary>
    /// A box scales per axis, but round shapes cannot: a sphere takes the largest factor, so scale
    /// (1, 3, 1) turns diameter 1 into 3. The z capsule at (1, 2, 1) takes the larger of its two
    /// cross factors for its width, 1 × 2 = 2, and keeps its length of 3 × 1.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Shapes => new()
    {
        { "box", Vector3.One, new(1f, 2f, 3f) },
        { "box", new(2f, 2f, 2f), new(2f, 4f, 6f) },
        { "sphere", Vector3.One, new(1f, 1f, 1f) },
        { "sphere", new(1f, 3f, 1f), new(3f, 3f, 3f) },
        { "capsule x", Vector3.One, new(3f, 1f, 1f) },
        { "capsule y", Vector3.One, new(1f, 3f, 1f) },
        { "capsule z", new(1f, 2f, 1f), new(2f, 2f, 3f) },
        { "mesh", new(2f, 1f, 3f), new(4f, 0f, 6f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Colliders_are_as_large_as_their_settings_times_the_lossy_scale(string shape, Vector3 scale, Vector3 size)
    {
        using var host = TestEngine.Start();
        var parent = new GameObject("parent");
        parent.Transform.LocalScale = scale;
        var part = new GameObject(shape);
        // Without keeping the world pose, the part's own scale stays one and its lossy scale is
        // exactly the parent's.
        part.Transform.SetParent(parent.Transform, worldPositionStays: false);
        part.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
        Collider collider = shape switch
        {
            "box" => Configured(part.AddComponent<BoxCollider>(), b => b.Size = new Vector3(1f, 2f, 3f)),
            "sphere" => part.AddComponent<SphereCollider>(),
            "mesh" => Configured(part.AddComponent<MeshCollider>(), m => m.Mesh = Quad()),
            _ => Configured(part.AddComponent<CapsuleCollider>(), c =>
            {
                c.Height = 3f;
                // The last letter of the shape's name gives the axis: 'x' is 0, 'y' is 1 and 'z'
                // is 2.
                c.Direction = shape[^1] - 'x';
            }),
        };
        // Bounds stay at their default until a physics step has built the shape.
        Assert.Equal(default, collider.Bounds);

        host.RunSteps(1);

        // The parent's scale also stretches the local offset: at a Y scale of 2 the centre lies at
        // 10, not 5.
        Near(new Vector3(0f, 5f * scale.Y, 0f), collider.Bounds.Center, 0.01f);
        Near(size, collider.Bounds.Size, 0.05f);
    }

    [Fact]
    public void A_body_lands_on_a_mesh_only_where_the_scaled_mesh_reaches()
    {
        using var host = TestEngine.Start();
        var terrain = new GameObject("terrain");
        terrain.Transform.LocalScale = new Vector3(2f, 1f, 2f);
        terrain.AddComponent<MeshCollider>().Mesh = Quad();
        // Scaling by 2 takes the mesh's edge from x = 1 to x = 2. This box spans 1.25 to 1.75 and
        // is held; the next spans 2.25 to 2.75 and falls about 19.6 units in 2 s.
        var inside = Scene.Body(Scene.Box("inside", new Vector3(1.5f, 2f, 0f), new Vector3(0.5f, 0.5f, 0.5f)));
        var outside = Scene.Body(Scene.Box("outside", new Vector3(2.5f, 2f, 0f), new Vector3(0.5f, 0.5f, 0.5f)));

        host.RunSeconds(2);

        Assert.Equal(0.25f, inside.Transform.Position.Y, 0.03f);
        Assert.True(outside.Transform.Position.Y < -10f);
    }

    [Fact]
    public void An_edited_mesh_is_built_again()
    {
        using var host = TestEngine.Start();
        var mesh = Quad();
        new GameObject("terrain").AddComponent<MeshCollider>().Mesh = mesh;
        var crate = Scene.Body(Scene.Box("crate", new Vector3(0f, 2f, 0f), Vector3.One));
        host.RunSeconds(2);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);

        // Assigning new vertices must rebuild the collider and set the resting crate falling
        // again: the surface drops to -1, so the crate's centre settles at -0.5.
        mesh.Vertices = [.. mesh.Vertices.Select(v => v - new Vector3(0f, 1f, 0f))];
        host.RunSeconds(2);

        Assert.Equal(-0.5f, crate.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_mesh_with_a_broken_triangle_is_logged_once_and_left_out()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var mesh = Quad();
        // The quad has vertices 0 to 3, so index 7 points at none.
        mesh.Triangles = [0, 1, 7];
        new GameObject("terrain").AddComponent<MeshCollider>().Mesh = mesh;
        var crate = Scene.Body(Scene.Box("crate", new Vector3(0f, 2f, 0f), Vector3.One));

        host.RunSeconds(1);

        // The mesh stays broken for the whole second, yet exactly one line may report it.
        Assert.Single(log.Lines, line => line.StartsWith("Collider 'terrain' has no usable shape"));
        Assert.True(crate.Transform.Position.Y < 0f);
    }

    /// <summary>A flat 2 × 2 square at y = 0 facing up.</summary>
    static Mesh Quad()
    {
        // In the order 0, 1, 2 the cross product of the edges from vertex 0 is (0, 4, 0), so the
        // face points up; reversing the order would turn it over.
        var mesh = new Mesh("quad")
        {
            Vertices = [new(-1f, 0f, -1f), new(-1f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, -1f)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        return mesh;
    }

    static T Configured<T>(T collider, Action<T> configure)
    {
        configure(collider);
        return collider;
    }
}
