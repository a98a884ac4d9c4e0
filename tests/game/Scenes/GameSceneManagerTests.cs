/*
 * Drives scene changes frame by frame through a test host and checks the active scene, the game
 * state, the stage's mode and which objects survive. A scene request takes effect over the
 * following frames, so the tests run the host between asking and reading. Some requests are
 * carried out, for a bonus level or the way home, and others must change nothing, which is shown
 * by an unchanged state or a marker object still alive. Tests that set states after the start call
 * PassAllTutorials first.
 */
using Aerolune.Game.Tests.StateMachine;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Scenes;

public class GameSceneManagerTests
{
    [Fact]
    public void The_main_scene_sets_the_main_mode_at_start()
    {
        // The host is disposed at the end of the test, so the game it started does not outlive it.
        using var host = TestGame.Start();

        Assert.Equal(SceneType.GamePlayScene, GameSceneManager.Instance.ActiveScene);
        Assert.Equal(GameMode.ThirdPerson, StageManager.Instance.CurrentStage.gameMode);
    }

    [Theory]
    [InlineData(StageType.FieldReverse, SceneType.LevelDesigner1stPerson)]
    [InlineData(StageType.FieldNormal, SceneType.LevelDesigner1stPerson)]
    [InlineData(StageType.CaveNormal, SceneType.CaveScene1stPerson)]
    [InlineData(StageType.CaveReverse, SceneType.CaveScene1stPerson)]
    public void A_bonus_level_waits_for_the_terrain_then_loads_its_scene_and_starts_it_at_the_main_screen(StageType stage, string scene)
    {
        // The content callback replaces this empty list while the game starts, which is why the
        // variable is captured and not passed in.
        List<TestGlider> gliders = [];
        using var host = TestGame.Start(content: () => gliders = TestGlider.Register(), managersOnly: true);
        TestGame.PassAllTutorials();
        var game = GameManager.Instance;
        game.SetGameState(GameState.GamePlayBonusLanding);
        var terrain = new GameObject("terrain").AddComponent<TestTerrain>();
        // With the lock on, the requested scene must not load: three frames later the main scene
        // is still the active one.
        terrain.LoadLock = true;
        using var log = new LogCapture();

        GameSceneManager.Instance.OpenBonusLevel(stage);
        Assert.Equal(GameState.TransitionToBonusWorld, game.CurrentState);
        host.RunFrames(3);
        Assert.Equal(SceneType.GamePlayScene, SceneManager.GetActiveScene().Name);

        // From here the frames are counted exactly. After the lock is released, the first frame
        // logs the scene, the second finds it active, and the state stays in transition through
        // the fourth and reaches MainScreen on the fifth. A change in the number of loading steps
        // breaks this test.
        terrain.LoadLock = false;
        host.RunFrame();
        Assert.Contains("ActiveScene " + scene, log.Lines);
        host.RunFrame();
        Assert.Equal(scene, SceneManager.GetActiveScene().Name);
        Assert.Equal(GameState.TransitionToBonusWorld, game.CurrentState);

        host.RunFrames(2);
        Assert.Equal(GameState.TransitionToBonusWorld, game.CurrentState);
        host.RunFrame();
        Assert.Equal(GameState.MainScreen, game.CurrentState);
        Assert.Equal(GameMode.FirstPerson, StageManager.Instance.CurrentStage.gameMode);
        Assert.Same(game, GameManager.Instance);
        // Neither the managers-only start nor the bonus scene creates a test glider, so the list
        // is still empty.
        Assert.Empty(gliders);
    }

    [Fact]
    public void Back_in_the_main_scene_the_terrain_and_the_game_are_reset_and_the_glider_is_back_without_starting_the_game_again()
    {
        List<TestGlider> gliders = [];
        using var host = TestGame.Start(content: () =>
        {
            // The main scene is registered with a terrain so that coming back builds a
            // TestTerrain, whose Resets count is read below.
            SceneManager.Register(SceneType.GamePlayScene, TestGame.MainSceneWithTerrain);
            gliders = TestGlider.Register();
        });
        TestGame.PassAllTutorials();
        var game = GameManager.Instance;
        var scenes = GameSceneManager.Instance;
        scenes.SetScene(SceneType.CaveScene1stPerson);
        host.RunFrames(5);
        Assert.Equal(GameMode.FirstPerson, StageManager.Instance.CurrentStage.gameMode);
        game.SetGameState(GameState.GamePlayFinish);
        // Capture starts only after the cave is loaded, so the SplashScreen check below covers the
        // return trip and not the first start.
        using var log = new LogCapture();

        game.SetGameState(GameState.TransitionToMainWorld);
        scenes.SetScene(SceneType.GamePlayScene);
        host.RunFrames(5);

        Assert.Equal(SceneType.GamePlayScene, SceneManager.GetActiveScene().Name);
        Assert.Equal(GameMode.ThirdPerson, StageManager.Instance.CurrentStage.gameMode);
        Assert.Equal(GameState.MainScreen, game.CurrentState);
        Assert.Same(game, GameManager.Instance);
        // Exactly one reset is expected: zero would mean the terrain was left as loaded, two that
        // the return reset it twice.
        Assert.Equal(1, EngineObject.FindFirstObjectByType<TestTerrain>()!.Resets);
        Assert.DoesNotContain("currentState SplashScreen", log.Lines);
        var glider = Assert.Single(gliders);
        Assert.True(glider.IsAlive());
    }

    [Fact]
    public void Asking_for_the_scene_already_playing_loads_nothing_and_goes_back_to_the_state_before()
    {
        using var host = TestGame.Start();
        TestGame.PassAllTutorials();
        var game = GameManager.Instance;
        // The crash is the state that the refused transition has to fall back to, so it is set
        // just before TransitionToMainWorld.
        game.SetGameState(GameState.GamePlayCrash);
        game.SetGameState(GameState.TransitionToMainWorld);
        // An object made in the current scene shows whether the scene was loaded again, since a
        // reload would destroy it.
        var marker = new GameObject("still here");

        GameSceneManager.Instance.SetScene(SceneType.GamePlayScene);
        host.RunFrames(5);

        Assert.Equal(GameState.GamePlayCrash, game.CurrentState);
        Assert.True(marker.IsAlive());
    }

    [Fact]
    public void A_bonus_level_is_opened_only_from_the_main_world()
    {
        using var host = TestGame.Start();
        TestGame.PassAllTutorials();
        var scenes = GameSceneManager.Instance;
        scenes.SetScene(SceneType.LevelDesigner1stPerson);
        host.RunFrames(5);
        var game = GameManager.Instance;
        game.SetGameState(GameState.GamePlayFinish);

        scenes.OpenBonusLevel(StageType.FieldReverse);
        // Both ways of asking for a bonus scene are tried from inside one, and neither may move
        // the state or the scene in the five frames that follow.
        scenes.SetBonusScene(StageType.Norm);
        host.RunFrames(5);

        Assert.Equal(GameState.GamePlayFinish, game.CurrentState);
        Assert.Equal(SceneType.LevelDesigner1stPerson, SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void A_scene_that_is_not_the_game_s_is_refused_with_a_log_line()
    {
        using var host = TestGame.Start();
        using var log = new LogCapture();
        var marker = new GameObject("still here");

        // The name matches none of the game's scenes, so the request must end in an error entry
        // that quotes it, with the active scene kept.
        GameSceneManager.Instance.SetScene("Credits");
        host.RunFrames(5);

        Assert.Contains(log.Entries, e => e.Type == LogType.Error && e.Message.Contains("Credits"));
        Assert.Equal(SceneType.GamePlayScene, GameSceneManager.Instance.ActiveScene);
        Assert.True(marker.IsAlive());
    }
}
