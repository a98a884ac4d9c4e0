using Aerolune.Content;
using Aerolune.Game.Tests.StateMachine;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Aerolune.Types;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Game.Tests.Screens.Results;

/// <summary>
/// The game on a main scene whose slope is a stand-in, so a test sets how far the run went: the main
/// canvas with the mount registry, the managers, and the real screen templates.
/// </summary>
sealed class ResultGame : IDisposable
{
    ResultGame(HeadlessHost host, TestTerrain terrain)
    {
        Host = host;
        Terrain = terrain;
    }

    public HeadlessHost Host { get; }
    public TestTerrain Terrain { get; }

    /// <param name="content">More content registered after the game's own, as test templates and scenes.</param>
    public static ResultGame Start(double frameTime = HeadlessHost.DefaultFrameTime, Action? content = null)
    {
        var host = TestGame.Start(() =>
        {
            SceneManager.Register(SceneType.GamePlayScene, Scene);
            content?.Invoke();
        }, frameTime: frameTime);
        using (var log = new LogCapture())
            if (!host.RunUntil(() => log.Lines.Contains(TestGame.StartUpDone), 600)) throw new TimeoutException("the game did not start");
        TestGame.PassAllTutorials();
        return new ResultGame(host, EngineObject.FindFirstObjectByType<TestTerrain>()!);
    }

    /// <summary>A run of <paramref name="distance"/> metres at <paramref name="incomePerMeter"/> ended in <paramref name="end"/>; the screen it mounted is returned as it starts to open.</summary>
    public T End<T>(GameState end, float distance, float incomePerMeter = 2f) where T : Controller
    {
        Terrain.DistanceTraveled = distance;
        Configuration.IncomePerMeter = incomePerMeter;
        GameManager.Instance.SetGameState(end);
        Assert.True(UIManager.Instance.TryGetCached<T>(out var screen), typeof(T).Name + " is not mounted");
        return screen!;
    }

    /// <summary>Runs frames until the screen has opened and nothing on it moves any more, so its buttons take presses.</summary>
    public T Opened<T>(T screen) where T : Controller => Opened(Host, screen);

    public static T Opened<T>(HeadlessHost host, T screen) where T : Controller
    {
        var views = screen.GetComponentsInChildren<View>();
        Assert.True(host.RunUntil(() => views[0].IsOpen && views.All(view => !view.IsAnimating), 120),
            typeof(T).Name + " did not open");
        return screen;
    }

    public static int Money => SaveManager.Instance.GetMoney();

    public void Dispose() => Host.Dispose();

    static void Scene()
    {
        AddScreensCanvas();
        _ = new GameObject("terrain").AddComponent<TestTerrain>();
        GamePlayScene.BuildManagers();
    }

    /// <summary>The canvas a scene's screens are mounted on, as the main scene has it.</summary>
    public static void AddScreensCanvas()
    {
        var canvas = new GameObject("MainSceneCanvas", typeof(RectTransform)) { Tag = Tag.MainSceneCanvas }.AddComponent<Canvas>();
        var screens = new GameObject("Screens", typeof(RectTransform));
        screens.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        ((RectTransform)screens.Transform).Stretch();
        screens.AddComponent<Brevnor>().defaultRoot = screens.Transform;
    }
}
