using Aerolune.Content;
using Aerolune.Content.Screens;
using Aerolune.Game.Tests.StateMachine;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.NuvolaPlatform;

namespace Aerolune.Game.Tests;

/// <summary>
/// The game as it starts: its content, the packages' load-time hooks and the main scene, headless and
/// without a data folder. <c>managersOnly</c> leaves the main run's world out of the main scene, so
/// that tests of the game core can put stand-ins in its place. The two bonus worlds are empty scenes here.
/// </summary>
static class TestGame
{
    public const string StartUpDone = "Remote configurations are initialized.";

    public static HeadlessHost Start(Action? content = null, NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork,
        bool managersOnly = false, double frameTime = HeadlessHost.DefaultFrameTime, IAudioSink? audio = null) =>
        TestEngine.Start(reachability: reachability, package: typeof(GameManager).Assembly, frameTime: frameTime,
            firstScene: SceneType.GamePlayScene, audio: audio, content: () =>
            {
                NuvolaRemoteConfig.Source = DefaultRemoteConfig.FilePath;
                GameContent.Register();
                if (managersOnly) SceneManager.Register(SceneType.GamePlayScene, CoreScene);
                SceneManager.Register(SceneType.LevelDesigner1stPerson, () => _ = new GameObject("field world"));
                SceneManager.Register(SceneType.CaveScene1stPerson, () => _ = new GameObject("cave world"));
                content?.Invoke();
            });

    public static void PassAllTutorials()
    {
        foreach (var tutorial in new[] { UserConstants.IsLiftTutorialPassed, UserConstants.IsGamePlayTutorialPassed, UserConstants.IsBonusGamePlayTutorialPassed })
            SaveManager.Instance.SetBool(tutorial, true);
    }

    /// <summary>A broken template in place of <typeparamref name="TController"/>'s: one without the controller, which the screens cannot mount.</summary>
    public static void WithoutScreen<TController>() where TController : Controller =>
        ScreenTemplates.Register<TController>(() => new GameObject("broken " + typeof(TController).Name));

    /// <summary>The main scene's managers without its world, for tests whose stand-ins take the world's place.</summary>
    public static void CoreScene() => GamePlayScene.BuildManagers();

    /// <summary>The main scene's managers with a stand-in terrain, for tests that follow the terrain across scene loads.</summary>
    public static void MainSceneWithTerrain()
    {
        GamePlayScene.BuildManagers();
        _ = new GameObject("terrain").AddComponent<TestTerrain>();
    }
}
