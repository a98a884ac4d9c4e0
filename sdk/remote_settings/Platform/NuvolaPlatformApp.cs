using Aerolune.Platform;

namespace TolvaranGames.NuvolaPlatform;

/// <summary>The remote-config platform's app object, which its services wait for.</summary>
public sealed class NuvolaPlatformApp
{
    static NuvolaPlatformApp? defaultInstance;

    static NuvolaPlatformApp() => Engine.RegisterReset(() => defaultInstance = null);

    NuvolaPlatformApp()
    {
    }

    public static NuvolaPlatformApp DefaultInstance => defaultInstance ??= new NuvolaPlatformApp();

    /// <summary>Answers on the next frame, on the main thread.</summary>
    public static void CheckAndFixDependencies(Action<DependencyStatus> completed) => NextFrame.Run(() => completed(DependencyStatus.Available));
}
