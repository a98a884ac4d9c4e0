using System.Runtime.InteropServices;
using Aerolune.Content;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using TolvaranGames.NuvolaPlatform;

namespace Aerolune.Host;

/// <summary>Starts the engine with the game's content and runs it until the frames are done or the player quits.</summary>
public static class GameHost
{
    public static int Run(CommandLine options)
    {
        if (!options.Headless)
            Console.WriteLine("This build has no window yet: running headless at wall-clock pace until Ctrl+C.");

        using var host = HeadlessHost.Start(EngineOptionsFor(options), realtime: options.Realtime || !options.Headless);
        // Ctrl+C and a polite kill end the run at a frame boundary, so quitting still saves.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAtFrameEnd);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAtFrameEnd);

        if (options.Frames is { } frames) host.RunFrames(frames);
        else while (!Application.QuitRequested) host.RunFrame();
        return 0;
    }

    static void QuitAtFrameEnd(PosixSignalContext context)
    {
        context.Cancel = true;
        Application.Quit();
    }

    public static EngineOptions EngineOptionsFor(CommandLine options) => new()
    {
        DataDirectory = options.DataDirectory,
        Seed = options.Seed,
        Reachability = options.Offline ? NetworkReachability.NotReachable : null,
        Assemblies = EngineOptions.ApplicationAssemblies(),
        RegisterContent = () =>
        {
            NuvolaRemoteConfig.Source = options.RemoteConfig ?? DefaultRemoteConfig.FilePath;
            GameContent.Register();
        },
        FirstScene = SceneType.GamePlayScene,
    };
}
