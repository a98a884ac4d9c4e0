/*
 * Checks what the end of a run does to the game state, the saved progress and the camera. The
 * first test calls FinishGameLoop directly on a glider in mid-air, against save values it has
 * prepared; the second lets physics bring the glider down on a platform so that the state changes
 * arise by themselves. The last covers the player letting go on the way to the bonus world.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Flight;

public class EndOfRunTests
{
    /// <summary>
    /// Far beyond the 5 to 15 m flown here, so this best is never beaten, while a best of 0 always
    /// is.
    /// </summary>
    const float FarBest = 1000f;

    /// <summary>
    /// Landings add 0.34 and crashes nothing: 0.9 becomes 1.24 or stays 0.9. Below level 3 a new
    /// best does not bring up HighScore. In the last row 0.97 would reach 1.31 but is held at 0.99.
    /// </summary>
    public static TheoryData<int, float, float, int, GameState, GameState, GameState, float> Runs => new()
    {
        // level, best before, progress before, newest unlocked, end → state entered, next state, saved progress
        { 1, 0f, 0.9f, 0, GameState.GamePlayLand, GameState.UnlockedNewGlider, GameState.None, 1.24f },
        { 2, 0f, 0.9f, 0, GameState.GamePlayCrash, GameState.GamePlayCrash, GameState.None, 0.9f },
        { 3, 0f, 0f, 0, GameState.GamePlayLand, GameState.HighScore, GameState.GamePlayLand, 0.34f },
        { 3, 0f, 0.9f, 0, GameState.GamePlayCrash, GameState.HighScore, GameState.GamePlayCrash, 0.9f },
        { 3, FarBest, 0f, 0, GameState.GamePlayLand, GameState.GamePlayLand, GameState.None, 0.34f },
        { 3, 0f, 0.9f, 0, GameState.GamePlayBonusLanding, GameState.HighScore, GameState.GamePlayBonusLanding, 1.24f },
        { 1, FarBest, 0.9f, 0, GameState.GamePlayBonusLanding, GameState.GamePlayBonusLanding, GameState.UnlockedNewGlider, 1.24f },
        // The glider after the newest unlocked one cannot be flown: the progress stops just short of it.
        { 1, FarBest, 0.97f, 3, GameState.GamePlayLand, GameState.GamePlayLand, GameState.None, 0.99f },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_finished_run_keeps_the_best_distance_adds_glider_progress_and_shows_the_ranking_from_the_third_run(
        int level, float bestBefore, float progressBefore, int newestUnlocked, GameState end, GameState entered, GameState next, float progress)
    {
        using var scene = FlightScene.Start();
        var save = SaveManager.Instance;
        // The save is filled before the run ends, since FinishGameLoop works from these values.
        save.SetInt(UserConstants.UserLevel, level);
        save.SetFloat(UserConstants.HighScore, bestBefore);
        save.SetFloat(UserConstants.NextUnlockGliderProgress, progressBefore);
        save.SetInt(UserConstants.LastUnlockedGliderIndex, newestUnlocked);
        scene.FlyFrom(new Vector3(0f, 100f, 0f), 10f);
        scene.Host.RunSeconds(1);
        // Read before the run is finished, so the saved best can be compared with it exactly.
        var distance = TerrainController.Instance!.DistanceTraveled;
        Assert.InRange(distance, 5f, 15f);

        scene.Player.FinishGameLoop(end);

        var game = GameManager.Instance;
        Assert.Equal(entered, game.CurrentState);
        // None in the table means the next state is not checked for that row.
        if (next != GameState.None) Assert.Equal(next, game.NextGameState);
        // The default of −1 makes a missing entry fail instead of passing for zero progress.
        Assert.Equal(progress, save.GetFloat(UserConstants.NextUnlockGliderProgress, -1f), 4);
        Assert.Equal(bestBefore == FarBest ? FarBest : distance, save.GetFloat(UserConstants.HighScore, -1f));
        // A crash shown behind the ranking still lets the glider fall, with the camera left behind.
        Assert.Equal(end != GameState.GamePlayCrash, scene.Camera.IsAttached);
    }

    [Theory]
    [InlineData(StageType.Norm, LandingPlatformFixture.FirstPlaceX, GameState.GamePlayLand, 3)]
    [InlineData(StageType.Norm, LandingPlatformFixture.SecondPlaceX, GameState.GamePlayLand, 2)]
    [InlineData(StageType.Norm, 0f, GameState.GamePlayCrash, 0)]
    [InlineData(StageType.CaveNormal, LandingPlatformFixture.FirstPlaceX, GameState.GamePlayBonusLanding, 1)]
    public void A_glide_that_comes_to_rest_on_a_platform_lands_with_the_place_both_parts_hold(StageType zoneType, float x, GameState end, int multiplier)
    {
        using var scene = FlightScene.Start();
        LandingPlatformFixture.Add(zoneType, 1, 3, 2);
        var states = new List<GameState>();
        // Starts 1.6 m above and 3 m short of the platform's origin, already in GamePlay, which is
        // why the recorded states begin there.
        scene.FlyFrom(LandingPlatformFixture.Origin + new Vector3(x, 1.6f, -3f), 10f);

        // The condition runs as the frames go by and also records each change of state. It stops
        // at the first state past GamePlayLanding; if 600 frames go by without one, the comparison
        // below fails because the end state is missing.
        scene.Host.RunUntil(() =>
        {
            if (states.Count == 0 || states[^1] != GameManager.Instance.CurrentState) states.Add(GameManager.Instance.CurrentState);
            return GameManager.Instance.CurrentState != GameState.GamePlay && GameManager.Instance.CurrentState != GameState.GamePlayLanding;
        }, 600);

        Assert.Equal([GameState.GamePlay, GameState.GamePlayLanding, end], states);
        ref var stage = ref StageManager.Instance.CurrentStage;
        // The multiplier follows the place landed on: 3 or 2 on the normal stage, 1 in the cave.
        // At x = 0, with the contact parts 0.8 m to either side of the centre, it is 0 and the run
        // counts as a crash.
        Assert.Equal(multiplier, stage.landedMultiplier);
        Assert.Equal(zoneType, stage.stageType);
        if (zoneType != StageType.Norm) Assert.Equal((2, 1, 4), (stage.terrainIndex, stage.repetitionCount, stage.landingIndex));
        Assert.True(scene.Player.rBodyComponent!.Velocity.Length() < 1f);
    }

    [Fact]
    public void On_the_way_to_the_bonus_world_the_player_lets_the_camera_go_and_takes_no_more_states()
    {
        using var scene = FlightScene.Start();
        scene.SetState(GameState.TransitionToBonusWorld);
        Assert.False(PlayerController.IsReady);
        Assert.False(scene.Camera.IsAttached);

        // A fresh scene has its camera attached at the main screen, so a player still following
        // states would take the camera back here.
        scene.SetState(GameState.MainScreen);

        Assert.False(scene.Camera.IsAttached);
    }
}
