/*
 * Creates the platform's app object at load and reports whether its dependencies are available.
 * The check answers on a later frame, so App is null until then.
 */
using Aerolune.Platform;
using TolvaranGames.NuvolaPlatform;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.NuvolaApp.Rumtime;

/// <summary>Starts the remote-config platform's app object; its services wait for it with WhenReady or WhenInitialized.</summary>
public class TLNuvolaApp : AsyncSingleton<TLNuvolaApp>
{
    NuvolaPlatformApp? app;

    public NuvolaPlatformApp? App => app;

    [RuntimeInitializeOnLoad]
    static void Init() => Instance.Initialize();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        NuvolaPlatformApp.CheckAndFixDependencies(status =>
        {
            // Set before the result is reported, so code waiting for that result finds App filled
            // in.
            app = NuvolaPlatformApp.DefaultInstance;
            Debug.Log("Nuvola app init result: " + status);
            setResult(status == DependencyStatus.Available ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
        });
}
