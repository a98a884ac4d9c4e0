/*
 * Runs the game headless and checks how GameManager changes state, resets, waits for the terrain
 * lock and finishes start-up. Each test opens its own host, plants saves or prefs, then drives the
 * GameManager singleton and reads the result from its properties, a captured log or a trace. The
 * recorders write into one shared list, so the order of its entries is the order in which the
 * listeners were called. Recorders and log captures are attached after the set-up steps, or the
 * trace is cleared, so that the assertions see just the change under test.
 */
using Aerolune.Game.Tests.Analytics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.StateMachine;

public class GameManagerTests
{
    /// <summary>
    /// The flag that matters depends on the mode. In third person a request for GamePlay becomes
    /// TutorialGamePlay until IsGamePlayTutorialPassed is saved, and the bonus flag does not help.
    /// In first person the redirect sits on GamePlayStart and is lifted by
    /// IsBonusGamePlayTutorialPassed instead, while GamePlay goes through unchanged. An empty
    /// passed value means that no flag is saved.
    /// </summary>
    [Theory]
    [InlineData(GameMode.ThirdPerson, "", GameState.MainScreen, GameState.TutorialLift)]
    [InlineData(GameMode.FirstPerson, "", GameState.MainScreen, GameState.TutorialLift)]
    [InlineData(GameMode.ThirdPerson, UserConstants.IsLiftTutorialPassed, GameState.MainScreen, GameState.MainScreen)]
    [InlineData(GameMode.ThirdPerson, "", GameState.GamePlay, GameState.TutorialGamePlay)]
    [InlineData(GameMode.ThirdPerson, UserConstants.IsGamePlayTutorialPassed, GameState.GamePlay, GameState.GamePlay)]
    [InlineData(GameMode.ThirdPerson, UserConstants.IsBonusGamePlayTutorialPassed, GameState.GamePlay, GameState.TutorialGamePlay)]
    [InlineData(GameMode.ThirdPerson, "", GameState.GamePlayStart, GameState.GamePlayStart)]
    [InlineData(GameMode.FirstPerson, "", GameState.GamePlay, GameState.GamePlay)]
    [InlineData(GameMode.FirstPerson, "", GameState.GamePlayStart, GameState.TutorialGamePlay)]
    [InlineData(GameMode.FirstPerson, UserConstants.IsGamePlayTutorialPassed, GameState.GamePlayStart, GameState.TutorialGamePlay)]
    [InlineData(GameMode.FirstPerson, UserConstants.IsBonusGamePlayTutorialPassed, GameState.GamePlayStart, GameState.GamePlayStart)]
    [InlineData(GameMode.ThirdPerson, "", GameState.GamePlayLand, GameState.GamePlayLand)]
    public void A_tutorial_not_yet_passed_takes_the_place_of_its_state(GameMode mode, string passed, GameState requested, GameState entered)
    {
        using var host = TestGame.Start();
        if (passed.Length > 0) SaveManager.Instance.SetBool(passed, true);
        StageManager.Instance.CurrentStage.gameMode = mode;
        var game = GameManager.Instance;
        // Gives the change a known starting point. PreviousGameState must still be GamePlayLift
        // afterwards, which shows that a redirect is one change and does not pass through the
        // requested state.
        game.SetGameState(GameState.GamePlayLift);

        game.SetGameState(requested);

        Assert.Equal(entered, game.CurrentState);
        Assert.Equal(GameState.GamePlayLift, game.PreviousGameState);
    }

    [Fact]
    public void Every_change_tells_the_screens_then_the_input_then_the_analytics_then_a_ready_player()
    {
        var trace = new List<string>();
        using var host = TestGame.Start(content: () => AnalyticsRecord.Register(trace), managersOnly: true);
        host.RunFrame();
        // Without the passed tutorials the GamePlay request below would be redirected to
        // TutorialGamePlay and the expected entries would not match.
        TestGame.PassAllTutorials();
        Recorder.Add<RecordingScreenRouter>(trace);
        Recorder.Add<RecordingTouchInput>(trace);
        var player = Recorder.Add<RecordingPlayer>(trace);
        var game = GameManager.Instance;
        game.SetGameState(GameState.GamePlayLift);
        // Drops what the set-up change to GamePlayLift wrote, so the list holds the entries of one
        // change.
        trace.Clear();

        game.SetGameState(GameState.GamePlay);
        Assert.Equal(
        [
            "PrepareGui GamePlay", "SetGuiStatus GamePlay", "SetInputStatus GamePlay",
            "Trackwell custom level1_start", "Nuvola custom level1_start", "Nuvola level start 1",
            "SetPlayerState GamePlayLift GamePlay",
        ], trace);

        trace.Clear();
        // GamePlay is requested again while it is already the current state and the player refuses
        // game states. The screens and the input are still told, but neither the analytics entries
        // nor SetPlayerState appear.
        player.AcceptsGameStates = false;
        game.SetGameState(GameState.GamePlay);
        Assert.Equal(["PrepareGui GamePlay", "SetGuiStatus GamePlay", "SetInputStatus GamePlay"], trace);
    }

    /// <summary>
    /// No tutorial is passed here, so MainScreen turns into TutorialLift. The redirect has to be
    /// settled before the first listener is called, or PrepareGui would hear MainScreen while the
    /// player heard TutorialLift.
    /// </summary>
    [Fact]
    public void The_redirected_state_is_the_one_every_listener_hears()
    {
        var trace = new List<string>();
        using var host = TestGame.Start();
        Recorder.Add<RecordingScreenRouter>(trace);
        Recorder.Add<RecordingPlayer>(trace);

        GameManager.Instance.SetGameState(GameState.MainScreen);

        Assert.Equal(["PrepareGui TutorialLift", "SetGuiStatus TutorialLift", "SetPlayerState SplashScreen TutorialLift"], trace);
    }

    [Fact]
    public void The_next_state_is_kept_until_the_next_change_that_names_one_and_every_property_change_is_logged()
    {
        using var host = TestGame.Start();
        TestGame.PassAllTutorials();
        var game = GameManager.Instance;
        using var log = new LogCapture();

        // Only this call names a next state, so it alone logs three lines, with nextGameState
        // first. The two changes after it log two lines each, previous before current, which makes
        // seven.
        game.SetGameState(GameState.HighScore, GameState.GamePlayLand);
        game.SetGameState(GameState.GamePlayLand);
        game.SetGameState(GameState.MainScreen);

        // The value outlives its own use: GamePlayLand has been entered and left again by now, and
        // NextGameState still names it.
        Assert.Equal(GameState.GamePlayLand, game.NextGameState);
        Assert.Equal(
        [
            "nextGameState GamePlayLand", "previousGameState SplashScreen", "currentState HighScore",
            "previousGameState HighScore", "currentState GamePlayLand",
            "previousGameState GamePlayLand", "currentState MainScreen",
        ], log.Lines.Where(line => line.StartsWith("currentState ") || line.StartsWith("previousGameState ") || line.StartsWith("nextGameState ")));
    }

    [Fact]
    public void Resetting_after_a_scene_load_enters_the_main_screen_and_brings_the_last_glider_once()
    {
        List<TestGlider> gliders = [];
        // The template is registered in the content callback, and the variable is replaced there
        // by the list that Register fills with each copy made.
        using var host = TestGame.Start(content: () => gliders = TestGlider.Register());
        TestGame.PassAllTutorials();
        var game = GameManager.Instance;

        game.ResetAll(true);
        // The second reset must reuse the glider of the first. Another copy would break
        // Assert.Single, and a call to PrepareStartGame would raise Preparations above 0.
        game.ResetAll(true);

        Assert.Equal(GameState.MainScreen, game.CurrentState);
        var glider = Assert.Single(gliders);
        Assert.True(glider.IsAlive());
        Assert.Equal(0, glider.Preparations);
    }

    [Fact]
    public void Resetting_from_the_main_screen_without_a_scene_load_changes_nothing()
    {
        var trace = new List<string>();
        List<TestGlider> gliders = [];
        using var host = TestGame.Start(content: () => gliders = TestGlider.Register(), managersOnly: true);
        TestGame.PassAllTutorials();
        var game = GameManager.Instance;
        // The main screen is entered before the recorders and the log exist, so whatever they
        // catch comes from ResetAll(false) itself: one reset of the input, no state change and no
        // glider.
        game.SetGameState(GameState.MainScreen);
        Recorder.Add<RecordingScreenRouter>(trace);
        Recorder.Add<RecordingTouchInput>(trace);
        using var log = new LogCapture();

        game.ResetAll(false);

        Assert.Equal(["Input ResetAll"], trace);
        Assert.Equal(GameState.MainScreen, game.CurrentState);
        Assert.Empty(log.Lines);
        Assert.Empty(gliders);
    }

    [Fact]
    public void Waiting_for_the_terrain_lock_calls_back_on_the_first_check_that_finds_it_free()
    {
        using var host = TestGame.Start(managersOnly: true);
        var calls = 0;
        // With no terrain in the scene there is no lock to wait for, so the callback runs inside
        // the call, before any frame has passed.
        GameManager.Instance.WaitLocksAndCall(() => calls++);
        Assert.Equal(1, calls);

        var terrain = new GameObject("terrain").AddComponent<TestTerrain>();
        terrain.LoadLock = true;
        GameManager.Instance.WaitLocksAndCall(() => calls++);
        // Two frames with the lock held leave the count at 1. One frame after the release it
        // becomes 2, and three more frames show that the wait has ended and does not call again.
        host.RunFrames(2);
        Assert.Equal(1, calls);
        terrain.LoadLock = false;
        host.RunFrame();
        Assert.Equal(2, calls);
        host.RunFrames(3);
        Assert.Equal(2, calls);

        // A null callback is accepted, and the returned handle is already not running.
        var skipped = GameManager.Instance.WaitLocksAndCall(null);
        Assert.False(skipped.IsRunning);
    }

    [Fact]
    public void Once_the_remote_settings_are_in_the_stage_and_terrain_are_reset_and_the_tuning_follows_the_saved_levels()
    {
        using var host = TestGame.Start(content: () =>
        {
            SceneManager.Register(SceneType.GamePlayScene, TestGame.MainSceneWithTerrain);
            // The tuning values asserted at the end belong to these saved levels (speed 2, motor
            // power 1, earning 2). Changing a level here means changing the matching figures too.
            PlayerPrefs.SetFloat(UserConstants.SpeedLevel, 2);
            PlayerPrefs.SetFloat(UserConstants.MotorPowerLevel, 1);
            PlayerPrefs.SetFloat(UserConstants.EarningLevel, 2);
        });
        using var log = new LogCapture();
        // Plants a non-zero index before start-up has finished, so that the 0 found afterwards can
        // only come from the reset.
        StageManager.Instance.CurrentStage.terrainIndex = 4;

        Assert.True(host.RunUntil(() => log.Lines.Contains(TestGame.StartUpDone), 300));

        Assert.Equal(0, StageManager.Instance.CurrentStage.terrainIndex);
        Assert.Equal(1, EngineObject.FindFirstObjectByType<TestTerrain>()!.Resets);
        Assert.Equal(28.288f, Configuration.MaxForwardSpeed);
        Assert.Equal(10f, Configuration.EffectiveForwardSpeed);
        Assert.Equal(5.12f, Configuration.MaxVolume);
        Assert.Equal(-10f, Configuration.GravityGlideAngleInDegree);
        Assert.Equal(1.0201f, Configuration.IncomePerMeter);
        Assert.Equal(["Nimbrel has been initialized successfully.", TestGame.StartUpDone], log.Lines.Where(l => l.StartsWith("Nimbrel") || l == TestGame.StartUpDone));
    }
}
