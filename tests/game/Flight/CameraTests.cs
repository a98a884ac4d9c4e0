/*
 * Checks how the camera moves between the glider's viewpoints, attaches and detaches, and follows
 * once detached. Each test starts its own FlightScene, issues a request, and runs just short of or
 * just past the expected duration to pin the timing. Positions are compared with the scene's
 * viewpoint table.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Flight;

public class CameraTests
{
    /// <summary>
    /// These are offsets from the glider, so they match the camera's LocalPosition only while the
    /// camera is attached.
    /// </summary>
    static Vector3 ViewpointPosition(PlayerCameraState state) => FlightScene.Viewpoints[state].Position;

    [Fact]
    public void A_prepared_glider_takes_the_camera_from_its_front_to_the_lift_view_in_two_seconds_the_short_way_round()
    {
        using var scene = FlightScene.Start();
        var camera = scene.Camera;
        Assert.True(camera.IsAttached);
        Assert.Same(scene.Player.Transform, camera.Transform.Parent);
        Assert.Equal(PlayerCameraState.GameStartLift, camera.TargetCameraState);

        // The lift view's pitch of 350 is reached from the front view's 10 as −10, through 0 at half time.
        scene.Host.RunSeconds(1.0);
        // Blending straight from 10 to 350 would stand at 180 here.
        Assert.InRange(camera.currentCameraAngle.X, -1f, 1f);
        Assert.NotEqual(PlayerCameraState.GameStartLift, camera.CurrentCameraState);

        scene.Host.RunSeconds(1.05);
        Assert.Equal(PlayerCameraState.GameStartLift, camera.CurrentCameraState);
        // The angle is kept as −10 and not wrapped back to 350.
        Assert.Equal(-10f, camera.currentCameraAngle.X, 3);
        Assert.Equal(ViewpointPosition(PlayerCameraState.GameStartLift), camera.Transform.LocalPosition);
    }

    [Fact]
    public void Attaching_again_leaves_the_rig_where_it_is_and_detaching_gives_it_back_to_its_own_parent()
    {
        using var scene = FlightScene.Start();
        var camera = scene.Camera;
        var rigParent = camera.defaultParent;
        camera.SetAttachedToPlayer(scene.Player, false);
        Assert.Same(rigParent, camera.Transform.Parent);

        camera.SetAttachedToPlayer(scene.Player, true);
        Assert.Equal(ViewpointPosition(PlayerCameraState.ThirdPersonFront), camera.Transform.LocalPosition);
        Assert.Equal(PlayerCameraState.ThirdPersonFront, camera.CurrentCameraState);
        // A spot no viewpoint uses; no frame runs before the check, so only a repeated placement
        // by the next call could change it.
        camera.Transform.LocalPosition = new Vector3(9f, 9f, 9f);

        camera.SetAttachedToPlayer(scene.Player, true);
        Assert.Equal(new Vector3(9f, 9f, 9f), camera.Transform.LocalPosition);
    }

    // Asked again for the view it is moving to, the camera keeps its move; asked for another, the new move
    // takes its own half second and the old one never arrives.
    [Theory]
    [InlineData(PlayerCameraState.ThirdPersonBack)]
    [InlineData(PlayerCameraState.ThirdPersonFullPull)]
    public void A_second_request_halfway_through_a_move_starts_over_only_for_another_view(PlayerCameraState second)
    {
        using var scene = FlightScene.Start();
        var camera = scene.Camera;
        camera.SetCameraState(PlayerCameraState.ThirdPersonBack, false);
        scene.Host.RunSeconds(0.25);

        camera.SetCameraState(second, false);
        // Now 0.52 s after the first request but only 0.27 s after the second: a kept move has
        // arrived at the back view, a restarted one is about halfway.
        scene.Host.RunSeconds(0.27);
        var atBack = camera.Transform.LocalPosition == ViewpointPosition(PlayerCameraState.ThirdPersonBack);
        Assert.Equal(second == PlayerCameraState.ThirdPersonBack, atBack);

        // This brings the second request to 0.52 s, past its own half second.
        scene.Host.RunSeconds(0.25);
        Assert.Equal(second, camera.CurrentCameraState);
        Assert.Equal(ViewpointPosition(second), camera.Transform.LocalPosition);
    }

    [Fact]
    public void The_cockpit_is_reached_through_its_approach_view_in_half_a_second_and_then_shows_the_first_person_camera()
    {
        using var scene = FlightScene.Start();
        var camera = scene.Camera;
        // The test glider has no cockpit camera, so one is supplied before the first view is set,
        // which must leave it disabled.
        camera.firstPersonCamera = new GameObject("Cockpit camera").AddComponent<Camera>();
        camera.SetCameraState(PlayerCameraState.ThirdPersonBack, true);
        Assert.False(camera.firstPersonCamera.Enabled);

        camera.SetCameraState(PlayerCameraState.FirstPerson, false);
        // The request is redirected: the target is the approach view, and the cockpit follows from
        // there.
        Assert.Equal(PlayerCameraState.FirstPersonPreCockPit, camera.TargetCameraState);
        scene.Host.RunSeconds(0.4);
        Assert.False(camera.firstPersonCamera.Enabled);

        // Together with the 0.4 s above this makes 0.52 s, just past the half second for both
        // legs.
        scene.Host.RunSeconds(0.12);
        Assert.Equal(PlayerCameraState.FirstPerson, camera.CurrentCameraState);
        Assert.True(camera.firstPersonCamera.Enabled);
        Assert.Equal(ViewpointPosition(PlayerCameraState.FirstPerson), camera.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-1f, 0f)]
    public void The_pull_places_the_camera_between_the_lift_and_the_full_pull_views_at_once(float pull, float expected)
    {
        using var scene = FlightScene.Start();

        // The pull is the blend factor, held to 0–1: 0.5 gives (2, 2.5, −6), midway between (2,
        // 1.5, −4) and (2, 3.5, −8), and 1.7 counts as 1. No frame runs before the check, so the
        // placement must happen within the call.
        scene.Camera.StartSetCameraStateRoutine(PlayerCameraState.GameStartLift, PlayerCameraState.ThirdPersonFullPull, pull, 0f);

        var between = Vector3.Lerp(ViewpointPosition(PlayerCameraState.GameStartLift), ViewpointPosition(PlayerCameraState.ThirdPersonFullPull), expected);
        Assert.Equal(between, scene.Camera.Transform.LocalPosition);
    }

    [Fact]
    public void A_detached_camera_keeps_turning_toward_the_glider()
    {
        using var scene = FlightScene.Start();
        var camera = scene.Camera;
        // Lets the two-second opening move finish before the camera is detached.
        scene.Host.RunSeconds(2.1);
        camera.SetAttachedToPlayer(scene.Player, false);
        camera.Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        // Seen from the origin the glider now lies at a yaw of 45 degrees.
        scene.Player.Transform.Position = new Vector3(20f, 0f, 20f);

        scene.Host.RunSeconds(0.5);
        var halfway = camera.Transform.EulerAngles.Y;
        // The turn has begun but has not snapped to the target; a turn the other way would read
        // near 360 and fail.
        Assert.InRange(halfway, 5f, 40f);

        scene.Host.RunSeconds(3);
        // The camera closes in on 45 without passing it; the extra 0.001 allows for rounding.
        Assert.InRange(camera.Transform.EulerAngles.Y, 42f, 45.001f);
    }
}
