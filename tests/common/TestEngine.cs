using System.Reflection;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.Toolwyn.Managers;

namespace Aerolune.Testing;

/// <summary>The headless engine as the tests start it: seeded, and with a second, empty scene to load.</summary>
public static class TestEngine
{
    public const string OtherScene = "Other";

    /// <summary>
    /// A fresh engine. Preferences stay in memory unless <paramref name="dataDirectory"/> is given, and
    /// then live in a real file there. <paramref name="content"/> registers templates and scenes;
    /// <paramref name="firstScene"/> is built once the hooks have run. With <paramref name="managers"/> the
    /// foundation's load-time hooks run, as they do when the game starts; <paramref name="package"/> and
    /// <paramref name="packages"/> add packages' own hooks (and those of the packages they build on). Each
    /// frame lasts <paramref name="frameTime"/>. Sound goes to <paramref name="audio"/>, nowhere when it is null.
    /// </summary>
    public static HeadlessHost Start(string? dataDirectory = null, Action? content = null, string? firstScene = null,
        double frameTime = HeadlessHost.DefaultFrameTime, NetworkReachability? reachability = null, bool managers = false,
        Assembly? package = null, int seed = 1, IEnumerable<Assembly>? packages = null, IAudioSink? audio = null) =>
        HeadlessHost.Start(new EngineOptions
        {
            DataDirectory = dataDirectory,
            WithoutDataFolder = dataDirectory is null,
            Seed = seed,
            Reachability = reachability,
            Assemblies = HookAssemblies(managers, package, packages),
            RegisterContent = () =>
            {
                SceneManager.Register(OtherScene, () => { });
                content?.Invoke();
            },
            FirstScene = firstScene,
            Audio = audio ?? SilentAudio.Instance,
        }, frameTime);

    public static void LoadOtherScene() => SceneManager.LoadScene(OtherScene);

    static List<Assembly> HookAssemblies(bool managers, Assembly? package, IEnumerable<Assembly>? packages)
    {
        var assemblies = new List<Assembly>();
        if (managers) assemblies.Add(Foundation());
        if (package is not null) assemblies.Add(package);
        if (packages is not null) assemblies.AddRange(packages);
        return assemblies;
    }

    // Apart, so that tests of the bare engine never load the foundation package.
    static Assembly Foundation() => typeof(GlobalEventsManager).Assembly;
}
