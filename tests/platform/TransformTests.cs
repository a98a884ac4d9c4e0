using System.Numerics;
using static Aerolune.Platform.Tests.VectorAssert;

namespace Aerolune.Platform.Tests;

public class TransformTests
{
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
        var composed = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.2f)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.1f);
        var euler = Quaternion.Euler(0.2f * 180 / MathF.PI, 0.3f * 180 / MathF.PI, 0.1f * 180 / MathF.PI);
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
        Near(new Vector3(2, 0, 10), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.Position));

        child.SetParent(null);
        Near(new Vector3(2, 0, 10), child.Position);
        Near(new Vector3(0, 90, 0), child.EulerAngles, 0.01f);
        Near(new Vector3(2, 2, 2), child.LocalScale);

        var other = new GameObject("other").Transform;
        other.Position = new Vector3(5, 5, 5);
        child.SetParent(other);
        Near(new Vector3(2, 0, 10), child.Position);
        Near(new Vector3(-3, -5, 5), child.LocalPosition);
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

        b.SetAsFirstSibling();
        Assert.Equal([b, a], root.Children);
        Assert.Equal(1, a.GetSiblingIndex());
        Assert.Same(leaf, root.Find("b/leaf"));
        Assert.Null(root.Find("a/leaf"));
        Assert.Throws<InvalidOperationException>(() => root.SetParent(leaf));
    }
}
