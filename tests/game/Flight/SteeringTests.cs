/*
 * Checks how a held finger or a direct steering call turns the glider: the bank on
 * currentPlaneAngle, the heading and pitch on mainPlaneAngle, and the camera's tilt. The
 * held-finger tests go through SteeringFullRight, which starts a scene, puts the glider in the air
 * and only then holds the finger; the per-call test calls SteerRight and SteerUp itself and runs
 * no frames. Most expected angles are a rate times the seconds run, cut off at a limit.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Game.Tests.Flight;

public class SteeringTests
{
    static readonly Vector2 FullRight = new(1f, 0f);

    /// <summary>High enough to circle for a quarter of a minute, far enough down the slope to stay in the zone doing it.</summary>
    static readonly Vector3 HighInTheAir = new(0f, 300f, 50f);

    [Fact]
    public void Full_right_banks_at_5_degrees_a_second_to_20_and_tilts_the_camera_to_its_limits()
    {
        using var scene = SteeringFullRight();

        scene.Host.RunSeconds(1);
        var player = scene.Player;
        // A bank to the right is negative: one second at 5 degrees a second gives -5. Five seconds
        // would give -25, so the exact -20 further down shows the limit holding.
        Assert.Equal(-5f, player.currentPlaneAngle.Z, 2);
        Assert.Equal(3.757f, scene.Camera.currentCameraAngle.Y, 3);
        Assert.Equal(10f, scene.Camera.currentCameraAngle.Z, 2);
        // 0.7 degrees of heading per drag frame, at 60 frames a second.
        Assert.Equal(42f, player.mainPlaneAngle.Y, 1);

        scene.Host.RunSeconds(4);
        Assert.Equal(-20f, player.currentPlaneAngle.Z);
        Assert.Equal(20f, scene.Camera.currentCameraAngle.Z);
        // A quaternion and its negation are the same rotation, so the absolute dot product is
        // compared; 1 means the transform shows the sum of both angle vectors.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(Quaternion.Euler(player.mainPlaneAngle + player.currentPlaneAngle), player.Transform.Rotation)), 5);
    }

    [Fact]
    public void Lifting_the_finger_eases_the_bank_back_in_four_seconds_and_a_new_finger_stops_it_where_it_is()
    {
        using var scene = SteeringFullRight();
        scene.Host.RunSeconds(5);
        scene.Host.LiftFinger();

        scene.Host.RunSeconds(3.9);
        var player = scene.Player;
        // Easing at 5 degrees a second takes 19.5 off the 20 in 3.9 s and leaves about -0.5; the
        // next 0.15 s passes the four-second mark and must stop at exactly 0.
        Assert.InRange(player.currentPlaneAngle.Z, -1f, -0.01f);
        Assert.Equal(0f, scene.Camera.currentCameraAngle.Z);
        scene.Host.RunSeconds(0.15);
        Assert.Equal(0f, player.currentPlaneAngle.Z);

        scene.Host.HoldFinger(FullRight);
        scene.Host.RunSeconds(2);
        scene.Host.LiftFinger();
        scene.Host.RunSeconds(1);
        scene.Host.HoldFinger();
        // Two seconds of steering bank to about -10 and one of easing leaves about -5, hence the
        // range of -6 to -4 below.
        var held = player.currentPlaneAngle.Z;

        scene.Host.RunSeconds(1);

        Assert.Equal(held, player.currentPlaneAngle.Z);
        Assert.InRange(held, -6f, -4f);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0.7f)]
    [InlineData(-2f, 0f, 0f, -1.4f)]
    [InlineData(0f, 1f, 0.4f, 0f)]
    [InlineData(0f, -1f, -0.4f, 0f)]
    public void One_call_at_60_frames_a_second_turns_the_heading_or_the_pitch_by_the_sensitivity(float right, float up, float pitch, float yaw)
    {
        using var scene = FlightScene.Start();
        var player = scene.Player;
        player.mainPlaneAngle = Vector3.Zero;
        player.currentPlaneAngle = Vector3.Zero;

        player.SteerRight(right);
        player.SteerUp(up);

        Assert.Equal(pitch, Signed(player.mainPlaneAngle.X), 3);
        Assert.Equal(yaw, Signed(player.mainPlaneAngle.Y), 3);
        // Any steering, pitch included, must also move currentPlaneAngle; only the row with no
        // input leaves it at zero.
        Assert.Equal(right == 0f && up == 0f, player.currentPlaneAngle == Vector3.Zero);
    }

    // In a window drawing 200 frames a second the glider must turn as it does on a 60 Hz phone.
    [Theory]
    [InlineData(1.0 / 30.0)]
    [InlineData(1.0 / 120.0)]
    [InlineData(1.0 / 200.0)]
    public void A_second_of_full_right_turns_and_banks_as_far_at_any_frame_rate(double frameTime)
    {
        using var scene = SteeringFullRight(frameTime);

        scene.Host.RunSeconds(1);

        // The tolerance of 0.8 is just over one 60 Hz step of 0.7 degrees.
        Assert.Equal(42f, scene.Player.mainPlaneAngle.Y, 0.8f);
        Assert.Equal(-5f, scene.Player.currentPlaneAngle.Z, 0.1f);
    }

    /// <summary>A glide high in the air with the finger just put down at the joystick's right edge.</summary>
    static FlightScene SteeringFullRight(double frameTime = Platform.Hosting.HeadlessHost.DefaultFrameTime)
    {
        var scene = FlightScene.Start(frameTime: frameTime);
        scene.FlyFrom(HighInTheAir, 10f);
        scene.Host.HoldFinger(FullRight);
        return scene;
    }

    /// <summary>
    /// Brings an angle read as 0 to 360 into the signed form the table uses: 359.6 becomes -0.4.
    /// </summary>
    static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
