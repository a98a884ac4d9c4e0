/*
 * Pins down the conventions of rotations and the transform hierarchy. The rotation tests work on
 * quaternions alone, while the hierarchy tests start an engine, because they create game objects.
 * Expected placements are worked out by hand or composed level by level, then compared with what
 * Transform reports within a small tolerance. Together they fix the order of scale, rotation and
 * translation that positions, matrices and reparenting must share.
 */
using System.Numerics;
using static Aerolune.Platform.Tests.VectorAssert;

namespace Aerolune.Platform.Tests;

public class TransformTests
{
    /// <summary>
    /// Angles are in degrees, and negative or excess ones wrap round: -10 reads back as 350 and 370
    /// as 10. At a pitch of 90 or -90, yaw and roll turn about the same line and cannot be told
    /// apart, so those cases use a roll of zero.
    /// </summary>
    [Theory]
    [InlineData(-10, 0, 0, 350, 0, 0)]
    [InlineData(30, 45, 60, 30, 45, 60)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(0, 0, 370, 0, 0, 10)]
    [InlineData(80, 200, -30, 80, 200, 330)]
    [InlineData(-45, 10, 170, 315, 10, 170)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(-90, 120, 0, 270, 120, 0)]
    public void Euler_angles_read_back_in_zero_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        var angles = Quaternion.Euler(x, y, z).EulerAngles;
        Near(new Vector3(ex, ey, ez), angles, 0.05f);
        Assert.InRange(angles.X, 0f, 360f - float.Epsilon);
        Assert.InRange(angles.Y, 0f, 360f - float.Epsilon);
        Assert.InRange(angles.Z, 0f, 360f - float.Epsilon);
    }

    [Fact]
    public void Rotations_follow_the_left_handed_conventions()
    {
        // Positive x lowers the nose, positive y turns right, and z applies first, then x, then y.
        Near(new Vector3(0, -MathF.Sin(0.5f), MathF.Cos(0.5f)), Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0.5f * 180 / MathF.PI, 0, 0)));
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, 90, 0)));
        // In System.Numerics the right-hand factor of a quaternion product applies first, so this
        // turns about z, then x, then y.
        var composed = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.2f)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.1f);
        var euler = Quaternion.Euler(0.2f * 180 / MathF.PI, 0.3f * 180 / MathF.PI, 0.1f * 180 / MathF.PI);
        // Vector3.One lies on none of the axes, so a wrong order of turns would move it elsewhere.
        Near(Vector3.Transform(Vector3.One, composed), Vector3.Transform(Vector3.One, euler), 1e-4f);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_world_placement_when_reparented()
    {
        using var host = TestEngine.Start();
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(0, 0, 10);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);

        var child = new GameObject("child").Transform;
        child.SetParent(parent, worldPositionStays: false);
        child.LocalPosition = new Vector3(0, 0, 1);
        // The parent doubles (0, 0, 1) to (0, 0, 2), turns it to (2, 0, 0) and moves it by (0, 0,
        // 10).
        Near(new Vector3(2, 0, 10), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.Position));

        // Detaching keeps the world placement, so the parent's turn and scale have to move into
        // the child's own local values.
        child.SetParent(null);
        Near(new Vector3(2, 0, 10), child.Position);
        Near(new Vector3(0, 90, 0), child.EulerAngles, 0.01f);
        Near(new Vector3(2, 2, 2), child.LocalScale);

        var other = new GameObject("other").Transform;
        other.Position = new Vector3(5, 5, 5);
        child.SetParent(other);
        Near(new Vector3(2, 0, 10), child.Position);
        // The new parent is neither turned nor scaled, so the local position is the plain
        // difference: (2, 0, 10) - (5, 5, 5).
        Near(new Vector3(-3, -5, 5), child.LocalPosition);
    }

    /// <summary>
    /// Straight up needs no turn, and straight down has no unique axis to turn about, so both are
    /// special cases. The directions are unit vectors, as in 0.6² + 0.8² = 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0.6f, -0.8f)]
    public void FromUpTo_turns_up_onto_the_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Near(direction, Vector3.Transform(Vector3.UnitY, Quaternion.FromUpTo(direction)));
    }

    // A platform widened to (2, 1, 2) with a label tilted back, a top turned about y, and a part turned every way.
    [Theory]
    [InlineData(-35f, 0f, 0f)]
    [InlineData(0f, 40f, 0f)]
    [InlineData(25f, 60f, -15f)]
    public void A_rotated_child_under_an_unevenly_scaled_parent_lands_where_the_composed_local_placements_put_it(float x, float y, float z)
    {
        using var host = TestEngine.Start();
        var parentPosition = new Vector3(3f, -1f, 40f);
        var parentRotation = Quaternion.Euler(0f, 20f, 5f);
        var parentScale = new Vector3(2f, 1f, 2f);
        var childPosition = new Vector3(0.5f, 1f, -0.25f);
        var childRotation = Quaternion.Euler(x, y, z);
        var childScale = new Vector3(1.5f, 0.5f, 1f);
        var parent = new GameObject("platform").Transform;
        parent.SetPositionAndRotation(parentPosition, parentRotation);
        parent.LocalScale = parentScale;
        var child = new GameObject("label").Transform;
        child.SetParent(parent, worldPositionStays: false);
        // Local values are set after parenting, so they are read relative to the parent.
        child.SetLocalPositionAndRotation(childPosition, childRotation);
        child.LocalScale = childScale;

        // Each level scales, then turns, then moves; the child's result is the parent's input.
        Vector3 Place(Vector3 local, Vector3 position, Quaternion rotation, Vector3 scale) => position + Vector3.Transform(local * scale, rotation);
        // The child's placement runs first and its result feeds the parent's. The corner (0, 0, 0)
        // first becomes (0.5, 1, -0.25), which the parent scales to (1, 1, -0.5) before turning
        // and moving it.
        Vector3 Expected(Vector3 corner) =>
            Place(Place(corner, childPosition, childRotation, childScale), parentPosition, parentRotation, parentScale);

        // A turned child under uneven scale is skewed, which no single position, rotation and
        // scale can express. The matrix, TransformPoint and its inverse must therefore agree on
        // the full chain.
        var matrix = child.LocalToWorldMatrix;
        foreach (var corner in Primitives.Cube().Vertices)
        {
            Near(Expected(corner), Vector3.Transform(corner, matrix));
            Near(Expected(corner), child.TransformPoint(corner));
            Near(corner, child.InverseTransformPoint(Expected(corner)));
        }
        Near(Expected(Vector3.Zero), child.Position);

        // A grandchild placed in world space by its position keeps it, whatever the skew above.
        var grandchild = new GameObject("pin").Transform;
        grandchild.SetParent(child, worldPositionStays: false);
        // Setting a world position has to undo the whole skewed chain to find the local one; both
        // the getter and the matrix must then give the same point.
        grandchild.Position = new Vector3(4f, 2f, 41f);
        Near(new Vector3(4f, 2f, 41f), grandchild.Position);
        Near(new Vector3(4f, 2f, 41f), grandchild.LocalToWorldMatrix.Translation);
    }

    [Fact]
    public void Sibling_order_find_by_path_and_cycles()
    {
        using var host = TestEngine.Start();
        var root = new GameObject("root").Transform;
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var leaf = new GameObject("leaf").Transform;
        a.SetParent(root);
        b.SetParent(root);
        leaf.SetParent(b);

        // The children stood in the order they were attached, a then b; moving b to the front
        // pushes a to index 1.
        b.SetAsFirstSibling();
        Assert.Equal([b, a], root.Children);
        Assert.Equal(1, a.GetSiblingIndex());
        Assert.Same(leaf, root.Find("b/leaf"));
        // The path is followed one level at a time, and leaf hangs under b, not a.
        Assert.Null(root.Find("a/leaf"));
        // Leaf descends from root through b, so this parenting would close a loop and has to be
        // refused.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(leaf));
    }
}
