/*
 * Starts a headless engine with the shared managers' assembly and a chosen set of packages, using
 * a fixed seed.
 */
using System.Reflection;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.MedialtoAnalytics;
using TolvaranGames.NuvolaAnalytics;
using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.TrackwellAnalytics.Runtime;

namespace TolvaranGames.Sdk.Tests.Analytics;

/// <summary>A headless engine that loads the analytics adapters' packages as the game does, online unless told otherwise.</summary>
static class AdapterEngine
{
    /// <summary>
    /// The default set, used when a test names no packages of its own.
    /// </summary>
    public static readonly Assembly[] Adapters =
    [
        typeof(TLTrackwellAnalytics).Assembly, typeof(TLNuvolaAnalytics).Assembly,
        typeof(TessaryModule.TLStatoraAnalytics).Assembly, typeof(TLMedialtoAnalytics).Assembly,
    ];

    /// <summary>
    /// Named packages replace the adapters instead of joining them, so a mediation test does not
    /// load the analytics adapters unless it lists them. With a null dataDirectory the engine runs
    /// without a data folder.
    /// </summary>
    public static HeadlessHost Start(Action? content = null, NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork,
        string? dataDirectory = null, params Assembly[] packages) =>
        HeadlessHost.Start(new EngineOptions
        {
            WithoutDataFolder = dataDirectory is null,
            DataDirectory = dataDirectory,
            Seed = 1,
            Reachability = reachability,
            Assemblies = [typeof(GlobalEventsManager).Assembly, .. packages.Length > 0 ? packages : Adapters],
            RegisterContent = content,
        });
}
