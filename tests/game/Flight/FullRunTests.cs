/*
 * Plays whole runs of the started game, from the pull on the lift platform to the state that ends
 * the flight, with input coming from a simulated finger. A test starts a MainRun, which has
 * already passed the tutorials and entered GamePlayStart, then pulls, lets frames run until an
 * expected state, and checks the glider, the camera and the recorded states. The state list comes
 * from captured log lines, so it also shows states that lasted less than a frame. Managers and
 * controllers are reached through static instances, so the run has to be started before they are
 * read.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Flight;

public class FullRunTests
{
    // Drawn back at full input the pull grows by about 1/120 a frame, so the first frame at 0.19 is still short of 0.2.
    [Theory]
    [InlineData(0.19f, false)]
    [InlineData(0.2f, true)]
    public void Lifting_the_finger_with_a_pull_of_at_least_a_fifth_launches_and_short_of_it_puts_the_glove_back(float pull, bool launches)
    {
        using var run = MainRun.Start();

        run.PullTo(pull);

        var platform = run.Platform;
        // Confirms that the row tests the side of 0.2 it claims to, before the resulting state is
        // judged.
        Assert.Equal(launches, platform.CurrentPull >= 0.2f);
        Assert.Equal(launches ? GameState.GamePlayLift : GameState.GamePlayStart, MainRun.State);
        var glove = platform.glovePart!;
        // The spring is measured against its initial scale, so 1 is its rest length. A pull of 0.2
        // shortens it to 1 - 0.8 * 0.2 = 0.84 and a full pull to 0.2; a pull that does not launch
        // must leave it at 1.
        var springLength = glove.springPart!.LocalScale.Z / glove.initialSpringScale.Z;
        Assert.Equal(launches ? 1f - 0.8f * platform.CurrentPull : 1f, springLength, 3);
    }

    [Fact]
    public void A_full_pull_launches_along_the_nodes_and_an_unpowered_glide_ends_against_the_slope()
    {
        using var run = MainRun.Start();
        // Taken before the launch, to compare with where the glider is when free flight begins.
        var release = run.Platform.nodes[^1].Position;
        run.WithoutLandingPlatforms();

        // At about 1/120 a frame the pull is full after some 120 frames. The spare ten show that
        // it stops at exactly 1.
        run.Drag(0f, -1f, 130);
        Assert.Equal(1f, run.Platform.CurrentPull);
        Assert.True(run.RunUntil(5f, GameState.GamePlay));
        // The state is only looked at between frames, and at 17 m/s the glider covers about 0.28 m
        // in a sixtieth of a second, so it may already be a little past the last node.
        Assert.InRange(Vector3.Distance(release, run.Player.Transform.Position), 0f, 2f);
        Assert.Equal(17f, run.Player.TotalSpeed, 1);

        // Landing and leaving the zone also stop the wait, so a wrong ending shows up in the state
        // list below and not as a bare timeout.
        Assert.True(run.RunUntil(10f, GameState.GamePlayCrash, GameState.GamePlayLand, GameState.GamePlayOutSideZoneFail));
        Assert.Equal([GameState.GamePlayStart, GameState.GamePlayLift, GameState.GamePlay, GameState.GamePlayCrash], run.States);
        Assert.InRange(TerrainController.Instance!.DistanceTraveled, 5f, 60f);
        var at = run.Player.Transform.Position;
        // The slope drops 0.1 m for each metre of Z. At Z = 40 its height is -4, and the glider
        // may lie between -8 and 0.
        Assert.InRange(at.Y, -0.1f * at.Z - 4f, -0.1f * at.Z + 4f);
        Assert.False(CameraController.Instance!.IsAttached);
    }

    [Fact]
    public void A_crash_throws_up_a_burst_of_dust_where_the_glider_hit()
    {
        using var run = MainRun.Start();
        var dust = run.Player.gliderController!.crashEffect!;
        foreach (var platform in TerrainController.Instance!.GetComponentsInChildren<LandingPlatformController>()) platform.GameObject.SetActive(false);
        run.PullTo(1f);
        Assert.True(run.RunUntil(5f, GameState.GamePlay));
        // The effect must be idle during the flight, or finding it playing afterwards would not
        // tie it to the crash.
        Assert.False(dust.IsPlaying);

        Assert.True(run.RunUntil(10f, GameState.GamePlayCrash));

        Assert.True(dust.IsPlaying);
        Assert.InRange(Vector3.Distance(run.Player.Transform.Position, dust.Transform.Position), 0f, 1.5f);
        // A dot product above 0.9 keeps the burst within about 26 degrees of straight up.
        Assert.True(Vector3.Dot(dust.Transform.Up, Vector3.UnitY) > 0.9f, $"the dust flies out along {dust.Transform.Up}");
    }

    [Fact]
    public void Until_the_flight_tutorial_is_passed_the_released_glider_waits_in_the_air_for_it()
    {
        using var run = MainRun.Start();
        // Starting the run marks every tutorial as passed, so this one is cleared afterwards, and
        // before the release that depends on it.
        SaveManager.Instance.SetBool(UserConstants.IsGamePlayTutorialPassed, false);

        run.PullTo(1f);
        Assert.True(run.RunUntil(5f, GameState.TutorialGamePlay));
        var waiting = run.Player.Transform.Position;
        run.Host.RunSeconds(1);
        Assert.Equal(waiting, run.Player.Transform.Position);

        SaveManager.Instance.SetBool(UserConstants.IsGamePlayTutorialPassed, true);
        GameManager.Instance.SetGameState(GameState.GamePlay);
        // At the launch speed of 17 m/s, 0.3 s is worth about 5 m, so 3 m is enough to prove the
        // glider was set free.
        run.Host.RunSeconds(0.3);
        Assert.True(run.Player.Transform.Position.Z > waiting.Z + 3f);
        Assert.Equal([GameState.GamePlayStart, GameState.GamePlayLift, GameState.TutorialGamePlay, GameState.GamePlay], run.States);
    }

    [Fact]
    public void A_run_reset_while_the_glider_levels_off_after_the_release_stays_reset()
    {
        using var run = MainRun.Start();
        run.PullTo(1f);
        // The release turns the camera to the back view; the glider then levels off for a tenth of a second.
        Assert.True(run.Host.RunUntil(() => CameraController.Instance!.TargetCameraState == PlayerCameraState.ThirdPersonBack, 600));
        // Still in the lift state with the camera already turned: the reset below falls inside the
        // levelling-off.
        Assert.Equal(GameState.GamePlayLift, MainRun.State);

        GameManager.Instance.SetGameState(GameState.MainScreen);
        // Half a second outlasts the tenth of a second of levelling, so a release that was still
        // pending would have changed the state or moved the glider by now.
        run.Host.RunSeconds(0.5);

        Assert.Equal(GameState.MainScreen, MainRun.State);
        Assert.Equal(run.Platform.CurrentNodePosition, run.Player.Transform.Position);
    }

    [Fact]
    public void An_aim_into_a_side_volume_fails_the_launch_and_the_glider_is_back_on_the_platform_a_second_later()
    {
        using var run = MainRun.Start();

        run.Drag(1f, -1f, 180);
        // Aiming right gives a negative angle, and 180 frames are enough to bring it to its end at
        // -30.
        Assert.InRange(run.Platform.LiftDirectionInAngle, -30f, -29.99f);
        Assert.True(run.RunUntil(5f, GameState.GamePlayPlatformFail));
        Assert.False(CameraController.Instance!.IsAttached);

        // The two waits bracket the delay: still failed after 0.9 s, back at the main screen after
        // 1.05 s.
        run.Host.RunSeconds(0.9);
        Assert.Equal(GameState.GamePlayPlatformFail, MainRun.State);
        run.Host.RunSeconds(0.15);

        Assert.Equal([GameState.GamePlayStart, GameState.GamePlayLift, GameState.GamePlayPlatformFail, GameState.MainScreen], run.States);
        Assert.True(CameraController.Instance.IsAttached);
        Assert.Equal(run.Platform.CurrentNodePosition, run.Player.Transform.Position);
    }

    [Theory]
    [InlineData(0.5f, 75f)]
    [InlineData(-0.5f, -75f)]
    public void A_motor_flight_turned_toward_a_side_ends_outside_the_zone_at_its_limit(float steer, float limit)
    {
        using var run = MainRun.Start();
        // A tank that lasts the whole way to the side.
        Configuration.MaxVolume = 1000f;
        run.PullTo(1f);
        Assert.True(run.RunUntil(5f, GameState.GamePlay));

        // After 180 steered frames the finger stays down at zero offset, which keeps the motor
        // running without turning the glider further.
        run.HoldFinger(steer, frames: 180);

        Assert.True(run.RunUntil(30f, MainRun.EndStates));
        Assert.Equal([GameState.GamePlayStart, GameState.GamePlayLift, GameState.GamePlay, GameState.GamePlayOutSideZoneFail], run.States);
        // Multiplying by the sign of the limit folds both sides into one check: X = -75.4 with a
        // limit of -75 becomes 75.4, inside 75 to 76.
        Assert.InRange(run.Player.Transform.Position.X * MathF.Sign(limit), MathF.Abs(limit), MathF.Abs(limit) + 1f);
        Assert.True(run.Player.rBodyComponent!.UseGravity);
    }

    // Bursts of the motor of different lengths stretch the glide to different points on and around the
    // platforms ahead of the lift; each glide that stops on one must carry the multiplier it rests on.
    [Fact]
    public void A_glide_that_stops_on_a_platform_lands_with_the_place_its_contact_parts_rest_on()
    {
        var landings = 0;
        for (var motorFrames = 0; motorFrames <= 24; motorFrames += 6)
        {
            // Each pass plays a fresh game, disposed at the end of the pass even when the loop
            // continues early.
            using var run = MainRun.Start();
            run.PullTo(1f);
            Assert.True(run.RunUntil(5f, GameState.GamePlay));
            if (motorFrames > 0)
            {
                run.Host.HoldFinger();
                run.Host.RunFrames(motorFrames);
                run.Host.LiftFinger();
            }

            Assert.True(run.RunUntil(20f, MainRun.EndStates), $"motor {motorFrames}: {string.Join(",", run.States)} at {run.Player.Transform.Position} v {run.Player.rBodyComponent!.Velocity}");
            // The last entry is the ending and the one before it tells how it was reached. Only
            // flights that ended out of GamePlayLanding are judged.
            if (run.States[^2] != GameState.GamePlayLanding) continue;
            // The place at least two contact parts rest on, or none.
            var held = run.Player.gliderController!.gliderParts.ConvertAll(PlaceUnder)
                .Where(m => m > 0).GroupBy(m => m).Where(g => g.Count() >= 2).OrderByDescending(g => g.Count()).Select(g => g.Key).FirstOrDefault();
            // Parts over places worth 2, 2 and 4 give 2; parts over 4, 0 and 0 give 0, because a
            // single part does not hold a place.
            Assert.Equal(held, StageManager.Instance.CurrentStage.landedMultiplier);
            Assert.Equal(held > 0, MainRun.State is GameState.GamePlayLand or GameState.GamePlayBonusLanding);
            if (held > 0) landings++;
        }
        // Without this the test would pass even if no flight had come to rest on a place.
        Assert.True(landings > 0);
    }

    /// <summary>The multiplier of the landing place the part stands over, 0 when it is over none.</summary>
    static int PlaceUnder(GliderPartChecker part)
    {
        // Only X and Z are compared, so the part's height over the place does not matter. Edges
        // count as inside, and on an edge shared by two places the first one found wins.
        var at = part.Transform.Position;
        foreach (var place in TerrainController.Instance!.GetComponentsInChildren<LandingPlaceChecker>())
        {
            var bounds = place.GetComponent<Collider>()!.Bounds;
            if (at.X >= bounds.Min.X && at.X <= bounds.Max.X && at.Z >= bounds.Min.Z && at.Z <= bounds.Max.Z) return place.Multiplier;
        }
        return 0;
    }
}
