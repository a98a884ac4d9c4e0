/*
 * Checks the glide itself: how speed and sink rate develop with and without the motor, and which
 * contacts or limits end it. FlyFrom puts the glider into flight at a chosen point and speed, so
 * no lift or launch is involved; obstacles are plain box colliders told apart by their tag. Time
 * then passes in simulated seconds, and the tests read the player's own speed values, its rigid
 * body and the game state. The expected numbers follow from the speeds, distances and box sizes
 * given in each test, so changing one of them means working out the others again.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Flight;

public class GlideTests
{
    /// <summary>
    /// Tolerance in m/s for the unpowered sink rate, which is compared with a fixed share of the
    /// forward speed.
    /// </summary>
    const float StepDither = 0.3f;

    // Unpowered the speed falls by 2.8 m/s a second; with a finger held at 0.37 of that, so 2.5 / 0.37 ≈ 6.76 s.
    [Theory]
    [InlineData(false, 2.4, 0.1)]
    [InlineData(true, 6.6, 0.2)]
    public void The_launch_speed_of_17_falls_to_the_cruise_speed_of_10_and_stays_there(bool fingerHeld, double stillAbove, double reachedAfter)
    {
        using var scene = FlightScene.Start();
        // The times in the rows are worked out from 17, so a changed configuration fails here
        // first. Unpowered, (17 - 10) / 2.8 = 2.5 s.
        Assert.Equal(17f, Configuration.MaxForwardSpeed);
        scene.FlyFrom(new Vector3(0f, 100f, 0f), Configuration.MaxForwardSpeed);
        if (fingerHeld) scene.Host.HoldFinger();

        scene.Host.RunSeconds(stillAbove);
        // After 2.4 s unpowered the speed is 17 - 2.8 * 2.4 = 10.28; after 6.6 s with the finger
        // held it is about 10.16. Both are just above cruise speed.
        Assert.InRange(scene.Player.TotalSpeed, 10.05f, 10.6f);
        scene.Host.RunSeconds(reachedAfter);
        // The lower bound leaves room for a last braking step that ends slightly under 10.
        Assert.InRange(scene.Player.TotalSpeed, 9.94f, 10.0001f);
        // Had the braking gone on, two more seconds would take the unpowered glider down to about
        // 4.4.
        scene.Host.RunSeconds(2);
        Assert.InRange(scene.Player.TotalSpeed, 9.94f, 10.0001f);
    }

    [Fact]
    public void A_launch_slower_than_the_cruise_speed_keeps_its_speed()
    {
        using var scene = FlightScene.Start();
        scene.FlyFrom(new Vector3(0f, 100f, 0f), 8f);

        scene.Host.RunSeconds(1);

        // Compared exactly: the glider is neither braked nor brought up to 10.
        Assert.Equal(8f, scene.Player.TotalSpeed);
    }

    [Fact]
    public void Unpowered_the_sink_rate_settles_at_sin_40_of_the_speed_and_the_body_moves_with_it()
    {
        using var scene = FlightScene.Start();
        scene.FlyFrom(new Vector3(0f, 100f, 0f), Configuration.MaxForwardSpeed);

        scene.Host.RunSeconds(4);

        var player = scene.Player;
        // Four seconds is past the 2.5 s of braking, so the speed is about 10 and the sink rate
        // about 6.4 m/s.
        Assert.Equal(0.6428f * player.TotalSpeed, player.GravitationalVelocity, StepDither);
        var velocity = player.rBodyComponent!.Velocity;
        // The sink rate counts downward as positive, so it appears in the body's velocity with the
        // opposite sign.
        Assert.Equal(-player.GravitationalVelocity, velocity.Y, 3);
        // TotalSpeed covers the horizontal part alone. At 10 m/s forward and 6.4 m/s down the body
        // really moves at about 11.9 m/s.
        Assert.Equal(player.TotalSpeed, new Vector2(velocity.X, velocity.Z).Length(), 3);
    }

    /// <summary>
    /// A negative factor is a climb: -0.1736 is the sine of -10 degrees. 0.0995 is the sine of the
    /// slope's angle, whose tangent is 0.1, so above the limit the glider sinks in parallel with
    /// the ground.
    /// </summary>
    [Theory]
    [InlineData(-50f, -0.1736f)]
    [InlineData(60f, 0.0995f)]
    public void With_the_motor_burning_the_glider_climbs_below_the_sky_limit_and_follows_the_slope_above_it(float height, float sinkFactor)
    {
        using var scene = FlightWithFingerDown(height, fuel: true);

        var player = scene.Player;
        Assert.True(player.gliderController!.isGlidingActive);
        Assert.Equal(sinkFactor * player.TotalSpeed, player.GravitationalVelocity, 0.15f);
    }

    [Fact]
    public void An_empty_motor_bar_leaves_the_motor_off_and_the_glide_unpowered()
    {
        // The same height at which the powered glider climbs, so the empty bar alone makes the
        // difference.
        using var scene = FlightWithFingerDown(-50f, fuel: false);

        var player = scene.Player;
        Assert.False(player.gliderController!.isGlidingActive);
        Assert.Equal(0.6428f * player.TotalSpeed, player.GravitationalVelocity, StepDither);
    }

    /// <summary>Three seconds of a full-speed launch at <paramref name="height"/> with the finger held since the glide began.</summary>
    static FlightScene FlightWithFingerDown(float height, bool fuel)
    {
        var scene = FlightScene.Start();
        scene.FlyFrom(new Vector3(0f, height, 0f), Configuration.MaxForwardSpeed);
        // Emptied before the finger goes down, so the motor has nothing to burn from the first
        // held frame.
        if (!fuel) UIManager.Instance.MotorBarInstance!.Model.currentAmount.Value = 0f;
        scene.Host.HoldFinger();
        scene.Host.RunSeconds(3);
        // The scene is handed over still running, and the caller has to dispose it.
        return scene;
    }

    [Theory]
    [InlineData(74f, 90f)]
    [InlineData(-74f, 270f)]
    public void Crossing_a_side_limit_ends_the_run_outside_the_zone_and_lets_the_glider_fall(float x, float heading)
    {
        using var scene = FlightScene.Start();
        scene.FlyFrom(new Vector3(x, 50f, 10f), 10f);
        // Heading 90 faces +X and 270 faces -X. At 10 m/s the glider covers 2 m in 0.2 s, from 74
        // past the limit at 75.
        scene.Player.Transform.Rotation = Quaternion.Euler(0f, heading, 0f);

        scene.Host.RunSeconds(0.2);

        Assert.Equal(GameState.GamePlayOutSideZoneFail, GameManager.Instance.CurrentState);
        var body = scene.Player.rBodyComponent!;
        Assert.True(body.UseGravity);
        Assert.Equal(2f, body.Drag);
        Assert.False(scene.Camera.IsAttached);
    }

    [Theory]
    [InlineData(GameObject.Untagged, GameState.GamePlayCrash)]
    [InlineData(Tag.LandingPlatform, GameState.GamePlay)]
    [InlineData(Tag.LiftingPlatform, GameState.GamePlay)]
    public void Flying_into_anything_but_a_platform_body_is_a_crash(string tag, GameState after)
    {
        using var scene = FlightScene.Start();
        var wall = new GameObject("Wall") { Tag = tag };
        wall.Transform.Position = new Vector3(0f, 50f, 5f);
        // The near face is at Z = 4.5, less than half a second away at 10 m/s, and the box spans
        // heights 45 to 55, so the sinking glider still meets it.
        wall.AddComponent<BoxCollider>().Size = new Vector3(10f, 10f, 1f);
        scene.FlyFrom(new Vector3(0f, 50f, 0f), 10f);

        scene.Host.RunSeconds(1);

        Assert.Equal(after, GameManager.Instance.CurrentState);
    }

    /// <summary>
    /// A wall whose near face is at Z = 2.5, a quarter of a second ahead of a glider starting from
    /// Z = 0 at 10 m/s.
    /// </summary>
    static GameObject Wall(string tag)
    {
        var wall = new GameObject("Wall") { Tag = tag };
        wall.Transform.Position = new Vector3(0f, 50f, 3f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(10f, 10f, 1f);
        return wall;
    }

    // A landing that slid off a platform's edge onto the ground and glided on: the contact began while
    // landing, and the glide, pressing on against the ground, must still end there. On a platform's body
    // it glides on.
    [Theory]
    [InlineData(GameObject.Untagged, GameState.GamePlayCrash)]
    [InlineData(Tag.LandingPlatform, GameState.GamePlay)]
    public void A_glide_resumed_on_the_ground_the_landing_came_down_on_is_a_crash(string tag, GameState after)
    {
        using var scene = FlightScene.Start();
        scene.FlyFrom(new Vector3(0f, 60f, 0f), 10f);
        scene.Host.RunSeconds(1);
        Assert.True(scene.Player.GravitationalVelocity > 3f);
        var ground = new GameObject("Ground") { Tag = tag };
        // With a height of 1 m the box has its top 0.6 m below the glider, and it reaches from 10
        // m behind to 50 m ahead, so the glide cannot run off its end.
        ground.Transform.Position = scene.Player.Transform.Position + new Vector3(0f, -1.1f, 20f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 60f);
        scene.SetState(GameState.GamePlayLanding);
        scene.Host.RunSeconds(0.15);
        // Touching the ground while landing must not end the run yet; the change to GamePlay below
        // has to find the contact already made.
        Assert.Equal(GameState.GamePlayLanding, GameManager.Instance.CurrentState);

        scene.SetState(GameState.GamePlay);
        scene.Host.RunSeconds(1);

        Assert.Equal(after, GameManager.Instance.CurrentState);
    }

    // A glider that slid past the places onto the deck's edge: a platform's body never crashes it, but held
    // there by the deck's grip it makes no headway, and the run ends all the same.
    [Fact]
    public void A_glide_held_still_on_a_platforms_grippy_deck_outside_its_places_is_a_crash()
    {
        using var scene = FlightScene.Start();
        var deck = new GameObject("Deck") { Tag = Tag.LandingPlatform };
        // The deck's top is at 49.5, 0.7 m under the starting height, and it runs on to Z = 50.
        deck.Transform.Position = new Vector3(0f, 49f, 20f);
        var top = deck.AddComponent<BoxCollider>();
        top.Size = new Vector3(20f, 1f, 60f);
        top.Friction = 2f;
        scene.FlyFrom(new Vector3(0f, 50.2f, 0f), 10f);
        scene.Host.RunSeconds(0.2);
        Assert.Equal(GameState.GamePlay, GameManager.Instance.CurrentState);

        Assert.True(scene.Host.RunUntil(() => GameManager.Instance.CurrentState != GameState.GamePlay, 120));

        Assert.Equal(GameState.GamePlayCrash, GameManager.Instance.CurrentState);
        // Free flight at 10 m/s would pass Z = 10 after one second, so ending short of it shows
        // that the deck held the glider.
        Assert.InRange(scene.Player.Transform.Position.Z, 0f, 10f);
    }

    [Fact]
    public void After_a_crash_and_the_trip_back_to_the_lift_the_next_glide_flies_clear_and_crashes_into_the_same_wall_again()
    {
        using var scene = FlightScene.Start();
        Wall(GameObject.Untagged);
        // The second pass uses the same scene and wall, so a contact remembered from the first
        // crash would show.
        for (var run = 0; run < 2; run++)
        {
            scene.FlyFrom(new Vector3(0f, 50f, 0f), 10f);
            // One metre of flight, still short of the wall: a crash by now could only come from
            // the previous run.
            scene.Host.RunSeconds(0.1);
            Assert.Equal(GameState.GamePlay, GameManager.Instance.CurrentState);

            Assert.True(scene.Host.RunUntil(() => GameManager.Instance.CurrentState == GameState.GamePlayCrash, 240), $"run {run} never ended");
            scene.Host.RunSeconds(1);
            // The main screen takes the glider back, and one frame passes before the next flight
            // starts.
            scene.SetState(GameState.MainScreen);
            scene.Host.RunFrame();
        }
    }
}
