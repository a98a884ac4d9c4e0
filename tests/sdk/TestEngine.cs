using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.Toolwyn.Managers;

namespace TolvaranGames.Sdk.Tests;

static class TestEngine
{
    public const string OtherScene = "Other";

    /// <summary>
    /// A fresh headless engine with a second, empty scene to load. With <paramref name="managers"/> the
    /// foundation's load-time hooks run, as they do when the game starts. With <paramref name="dataDirectory"/>
    /// the preferences live in a real file there; otherwise in memory.
    /// </summary>
    public static HeadlessHost Start(bool managers = false, Action? content = null, NetworkReachability? reachability = null, string? dataDirectory = null) =>
        HeadlessHost.Start(new EngineOptions
        {
            WithoutDataFolder = dataDirectory is null,
            DataDirectory = dataDirectory,
            Seed = 1,
            Reachability = reachability,
            Assemblies = managers ? [typeof(GlobalEventsManager).Assembly] : [],
            RegisterContent = () =>
            {
                SceneManager.Register(OtherScene, () => { });
                content?.Invoke();
            },
        });

    public static void LoadOtherScene() => SceneManager.LoadScene(OtherScene);
}
