/*
 * Checks when a PlatformController counts as failed and what failing does to a pull in progress.
 * Two tests put a tagged kinematic body on the path and let the physics frames report contact with
 * the limit volumes, one by jumping the body into a volume and one by carrying it through a whole
 * launch. The third steps the pull of an injected player and fails the platform halfway.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Lift;

/// <summary>The fail volumes through the real physics: a kinematic body with a glider's footprint moved as the launch moves it.</summary>
public class LiftLimitTests
{
    const float LaunchSpeed = 10f;

    [Theory]
    [InlineData(Tag.Player, true)]
    [InlineData(GameObject.Untagged, false)]
    public void A_body_entering_a_limit_volume_fails_the_platform_only_when_it_is_the_player(string tag, bool fails)
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        var body = GliderBody(tag, platform.CurrentNodePosition);
        // These frames show that the starting position does not itself fail the platform, so a
        // later failure comes from the move into the volume.
        host.RunFrames(5);
        Assert.False(platform.IsFailed);

        body.Position = platform.checkers[0].Transform.Position;
        host.RunFrames(5);

        Assert.Equal(fails, platform.IsFailed);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(10f, false)]
    [InlineData(-10f, false)]
    [InlineData(20f, true)]
    [InlineData(30f, true)]
    [InlineData(-30f, true)]
    public void A_launch_aimed_beyond_the_safe_angle_meets_a_limit_volume_before_the_release(float aim, bool fails)
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        platform.CurrentPull = 1f;
        platform.LiftDirectionInAngle = aim;
        var body = GliderBody(Tag.Player, platform.CurrentNodePosition);
        body.Rotation = platform.CurrentNodeRotation;
        // Contacts are found only while frames run, so the resting pose gets ten of them before
        // the launch; otherwise a failure at rest would look like one met on the way.
        host.RunFrames(10);
        Assert.False(platform.IsFailed, "fully pulled and aimed, the glider rests clear of the volumes");

        Launch(host, platform, body);

        Assert.Equal(fails, platform.IsFailed);
    }

    [Fact]
    public void A_stepped_pull_moves_the_player_back_and_stops_where_it_is_when_the_platform_fails()
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        var player = new GameObject("player").AddComponent<ThirdPlayerController>();
        PlayerController.Inject(player);
        var start = platform.CurrentNodePosition;

        platform.PullStep(0f, -0.6f, 0.5f);
        Assert.True(platform.IsPulling);
        // The step lasts 0.5 s, so 0.6 s runs past its end and the player must stand exactly 0.6 m
        // back.
        host.RunSeconds(0.6);
        Assert.False(platform.IsPulling);
        Assert.Equal(start - new Vector3(0f, 0f, 0.6f), player.Transform.Position);

        platform.PullStep(0f, -0.6f, 0.5f);
        host.RunSeconds(0.25);
        platform.OnPlatformFail();
        var stoppedAt = player.Transform.Position;
        host.RunSeconds(0.5);
        Assert.False(platform.IsPulling);
        Assert.Equal(stoppedAt, player.Transform.Position);
        // The distance is taken from the starting point, not from where the first step ended: the
        // second step covers the same 0.6 m again, and half of its 0.5 s leaves the player about
        // 0.3 m back.
        Assert.InRange(start.Z - stoppedAt.Z, 0.2f, 0.4f);
    }

    /// <summary>Carries the body from node to node at a steady speed, a frame at a time, as the main run's lift does.</summary>
    static void Launch(HeadlessHost host, PlatformController platform, Transform body)
    {
        var step = LaunchSpeed * (float)host.FrameTime;
        do
        {
            var (from, to) = (platform.CurrentNodePosition, platform.TargetNodePosition);
            var (turnFrom, turnTo) = (platform.CurrentNodeRotation, platform.TargetNodeRotation);
            // Rounding up keeps the body at or below the launch speed: with a step of 0.2 m, a
            // segment of 1.5 m takes 8 frames. The minimum of 1 gives a segment of no length one
            // frame too, so its pose is still applied and tested.
            var frames = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / step));
            for (var frame = 1; frame <= frames; frame++)
            {
                var fraction = (float)frame / frames;
                body.SetPositionAndRotation(Vector3.Lerp(from, to, fraction), Quaternion.Slerp(turnFrom, turnTo, fraction));
                host.RunFrame();
            }
        }
        while (!platform.SetNextTarget());
    }

    /// <summary>A kinematic body as wide and long as a small glider.</summary>
    static Transform GliderBody(string tag, Vector3 position)
    {
        var body = new GameObject("glider") { Tag = tag };
        body.Transform.Position = position;
        // Being kinematic, the body is not moved by gravity or contacts and follows only the poses
        // the test sets.
        body.AddComponent<Rigidbody>().IsKinematic = true;
        body.AddComponent<BoxCollider>().Size = new Vector3(2.6f, 0.4f, 2.4f);
        return body.Transform;
    }
}
