/*
 * Boots the whole game without a window and checks what a player's first moments depend on. The
 * first test starts the engine itself from the game's own options, so it can look at live scenes
 * and managers; the other two go through GameHost.Run and judge the exit code, engine state and
 * printed lines left behind. Each test has its own temporary data folder, so no saved progress
 * carries over.
 */
using Aerolune.Host;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using TolvaranGames.Toolwyn.Managers;

namespace Aerolune.Game.Tests.Host;

public class GameStartTests
{
    [Fact]
    public void The_game_boots_the_main_scene_with_the_foundation_managers_already_there()
    {
        using var folder = new TempDataFolder();
        var options = GameHost.EngineOptionsFor(new CommandLine { Headless = true, DataDirectory = folder.Path, Offline = true });
        using (var host = HeadlessHost.Start(options))
        {
            Assert.Equal(SceneType.GamePlayScene, SceneManager.GetActiveScene().Name);
            Assert.NotNull(GameObject.FindWithTag(Tag.MainCamera));
            foreach (var manager in new Behaviour?[]
            {
                EngineObject.FindFirstObjectByType<GlobalEventsManager>(),
                EngineObject.FindFirstObjectByType<PauseStateManager>(),
                EngineObject.FindFirstObjectByType<TimeoutManager>(),
                EngineObject.FindFirstObjectByType<InternetConnectionManager>(),
            })
            {
                Assert.NotNull(manager);
                // A manager in another scene than the main one was not created as part of that
                // scene.
                Assert.NotEqual(SceneType.GamePlayScene, manager.GameObject.Scene.Name);
            }
            // Follows from Offline = true in the options above.
            Assert.Equal(NetworkReachability.NotReachable, InternetConnectionManager.NetworkReachability);
            host.RunFrames(600);
            PlayerPrefs.SetInt("Probe", 1);
        }
        // The log and the preferences are read only once the using block has disposed the host, so
        // they are checked as a finished session leaves them.
        Assert.Contains("Random seed", File.ReadAllText(Path.Combine(folder.Path, "aerolune.log")));
        Assert.Contains("\"Probe\"", File.ReadAllText(folder.PrefsFile));
    }

    [Fact]
    public void A_headless_run_of_some_frames_ends_cleanly()
    {
        using var folder = new TempDataFolder();
        Assert.Equal(0, GameHost.Run(new CommandLine { Headless = true, Frames = 120, Seed = 3, DataDirectory = folder.Path }));
        Assert.False(Engine.IsRunning);
        Assert.Equal(120, Time.FrameCount);
    }

    [Fact]
    public void Four_hundred_frames_on_a_fresh_data_folder_go_from_the_splash_to_the_lift_tutorial_by_themselves()
    {
        using var folder = new TempDataFolder();

        var (exitCode, lines) = GameRun.Run("--headless", "--frames", "400", "--seed", "2", "--data-dir", folder.Path);

        Assert.Equal(0, exitCode);
        // Distinct keeps the first appearance of each state, so repeats are allowed but a third
        // state, or the tutorial before the splash, fails.
        var states = lines.Where(line => line.StartsWith("currentState ", StringComparison.Ordinal)).ToList();
        // Making the first glider resets the game once more, which asks for the main screen again.
        Assert.Equal(["currentState SplashScreen", "currentState TutorialLift"], states.Distinct());
    }
}
