/*
 * Exercises the platform's steering and path: the aim limits, the node positions an aim shifts,
 * the walk from segment to segment and the speed needed on the ramp. The tests start a host, take
 * a platform that is already reset and drive it directly. SetNextTarget advances the path, so what
 * the current and target positions mean depends on how often it has been called.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Lift;

public class LiftAimAndPathTests
{
    const float Tolerance = 1e-4f;

    [Theory]
    [InlineData(false, 1f, -10f)]
    [InlineData(false, -1f, 10f)]
    [InlineData(true, 1f, -30f)]
    [InlineData(true, -1f, 30f)]
    public void The_aim_stops_at_the_safe_angle_until_the_lift_tutorial_is_passed(bool tutorialPassed, float steer, float limit)
    {
        using var host = LiftFixture.Start();
        SaveManager.Instance.SetBool(UserConstants.IsLiftTutorialPassed, tutorialPassed);
        var platform = LiftFixture.Platform();
        var rotation = Quaternion.Identity;

        // The variable keeps the last rotation SteerRight returned, which must be node 0's own
        // turned by the limit. A steer of 1 ends at -10 degrees, or at -30 once the tutorial is
        // passed.
        host.Drag(x => rotation = platform.SteerRight(x), steer, 3.0);

        Assert.Equal(limit, platform.LiftDirectionInAngle);
        var node0 = platform.nodes[0];
        AssertNear(node0.Rotation * Quaternion.Euler(0f, limit, 0f), rotation);
    }

    [Fact]
    public void Unaimed_node_positions_are_the_nodes_own_and_an_aim_moves_only_x_by_the_distance_from_node_0()
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        var node0 = platform.nodes[0].Position;
        var node1 = platform.nodes[1].Position;

        Assert.Equal(node0, platform.CurrentNodePosition);
        platform.SetNextTarget();
        Assert.Equal(node0, platform.CurrentNodePosition);
        Assert.Equal(node1, platform.TargetNodePosition);

        platform.LiftDirectionInAngle = 30f;
        var aimed = platform.TargetNodePosition;
        Assert.Equal((node1.Y, node1.Z), (aimed.Y, aimed.Z));
        // The shift in x is the node distance times the tangent of the aim. The tangent of 30
        // degrees is about 0.577, so nodes 2 m apart would shift the target by about 1.155 m.
        Assert.Equal(node1.X + Vector3.Distance(node0, node1) * MathF.Tan(MathF.PI / 6f), aimed.X, Tolerance);
        Assert.Equal(node0, platform.CurrentNodePosition);
    }

    [Fact]
    public void The_launch_walks_every_segment_and_hands_the_glove_back_where_it_is_on_reaching_node_1()
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        var platformParent = platform.Transform.Parent;
        var glove = platform.glovePart!.Transform;
        var glider = new GameObject("glider").Transform;
        glider.Position = new Vector3(1f, 2f, 3f);
        glove.SetParent(glider, worldPositionStays: false);
        // With a zero local position the glove sits exactly on the glider, at the world position
        // it must keep after it is handed back.
        glove.LocalPosition = Vector3.Zero;

        var passedLast = new List<bool>();
        var gloveHeld = new List<bool>();
        for (var i = 0; i < platform.nodes.Count; i++)
        {
            // The first call only makes node 1 the target, so the glove is still held. The second
            // makes node 1 current and releases it, and the fourth has no node left to aim for and
            // returns true.
            passedLast.Add(platform.SetNextTarget());
            gloveHeld.Add(glove.Parent == glider);
        }

        Assert.Equal([false, false, false, true], passedLast);
        Assert.Equal([true, false, false, false], gloveHeld);
        Assert.Equal(platformParent, glove.Parent);
        Assert.Equal(new Vector3(1f, 2f, 3f), glove.Position);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(60f, 2f)]
    [InlineData(-60f, 2f)]
    [InlineData(3f, 1.00137f)]
    public void The_speed_along_the_ramp_grows_with_the_tilt_of_its_last_node(float lastNodePitch, float factor)
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.TwoNodePlatform(Quaternion.Euler(lastNodePitch, 0f, 0f));

        // The factor is 1 / cos(pitch): 60 degrees either way gives 1 / 0.5 = 2, so 12 becomes 24.
        Assert.Equal(12f * factor, platform.GetNecessarySpeedForLift(12f), 1e-3f);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the absolute dot product is compared
    /// with 1.
    /// </summary>
    static void AssertNear(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1f - Tolerance, $"expected {expected}, got {actual}");
}
