using System.Runtime.InteropServices;
using Aerolune.Content;
using Aerolune.Content.Demo;
using Aerolune.Content.Screens;
using Aerolune.Host.Flight;
using Aerolune.Platform;
using Aerolune.Platform.Desktop;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using TolvaranGames.NuvolaPlatform;

namespace Aerolune.Host;

/// <summary>Starts the engine with the game's content in a window or headless, and runs it until the frames are done or the player quits.</summary>
public static class GameHost
{
    public static int Run(CommandLine options)
    {
        // Ctrl+C and a polite kill end the run at a frame boundary, so quitting still saves.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAtFrameEnd);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAtFrameEnd);
        return options.Headless ? RunHeadless(options) : DesktopHost.Run(EngineOptionsFor(options), new DesktopRun
        {
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAtFrame = options.ScreenshotAtFrame ?? 1,
        });
    }

    static int RunHeadless(CommandLine options)
    {
        using var host = HeadlessHost.Start(EngineOptionsFor(options), realtime: options.Realtime);
        if (options.Flight)
        {
            var result = FlightAutopilot.Fly(host);
            Console.Out.WriteLine(result.ToJson());
            return result.IsOver ? 0 : 1;
        }
        if (options.Frames is { } frames) host.RunFrames(frames);
        else while (!Application.QuitRequested) host.RunFrame();
        return 0;
    }

    static void QuitAtFrameEnd(PosixSignalContext context)
    {
        context.Cancel = true;
        Application.Quit();
    }

    /// <summary>What the engine starts with; the development mode keeps its profile in memory unless a data folder is named, so the player's own stays as it was.</summary>
    public static EngineOptions EngineOptionsFor(CommandLine options) => new()
    {
        DataDirectory = options.DataDirectory,
        WithoutDataFolder = options.Flight && options.DataDirectory is null,
        Seed = options.Seed,
        Reachability = options.Offline ? NetworkReachability.NotReachable : null,
        Assemblies = EngineOptions.ApplicationAssemblies(),
        RegisterContent = () =>
        {
            NuvolaRemoteConfig.Source = options.RemoteConfig ?? DefaultRemoteConfig.FilePath;
            GameContent.Register();
            if (options.Flight) FlightMode.Register(launches: options.ScreenshotPath is not null);
        },
        FirstScene = options.GalleryPage is { } page ? ScreenGallery.Pages[page] : options.Demo ? DemoScene.Name : SceneType.GamePlayScene,
    };
}
