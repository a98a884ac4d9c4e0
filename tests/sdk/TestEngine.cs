using System.Reflection;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.Toolwyn.Managers;

namespace TolvaranGames.Sdk.Tests;

static class TestEngine
{
    public const string OtherScene = "Other";

    /// <summary>
    /// A fresh headless engine with a second, empty scene to load. With <paramref name="managers"/> the
    /// foundation's load-time hooks run, as they do when the game starts; <paramref name="package"/> adds
    /// a package's own hooks (and those of the packages it builds on). With <paramref name="dataDirectory"/>
    /// the preferences live in a real file there. Each frame lasts <paramref name="frameTime"/> seconds.
    /// </summary>
    public static HeadlessHost Start(bool managers = false, Action? content = null, NetworkReachability? reachability = null,
        Assembly? package = null, string? dataDirectory = null, double frameTime = HeadlessHost.DefaultFrameTime) =>
        HeadlessHost.Start(new EngineOptions
        {
            WithoutDataFolder = dataDirectory is null,
            DataDirectory = dataDirectory,
            Seed = 1,
            Reachability = reachability,
            Assemblies = HookAssemblies(managers, package),
            RegisterContent = () =>
            {
                SceneManager.Register(OtherScene, () => { });
                content?.Invoke();
            },
        }, frameTime);

    static List<Assembly> HookAssemblies(bool managers, Assembly? package)
    {
        var assemblies = new List<Assembly>();
        if (managers) assemblies.Add(typeof(GlobalEventsManager).Assembly);
        if (package is not null) assemblies.Add(package);
        return assemblies;
    }

    public static void LoadOtherScene() => SceneManager.LoadScene(OtherScene);
}
