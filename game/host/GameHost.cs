using Aerolune.Content;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Host;

/// <summary>Starts the engine with the game's content and runs it until the frames are done or the player quits.</summary>
public static class GameHost
{
    public static int Run(CommandLine options)
    {
        var headless = options.Headless;
        if (!headless)
            Console.WriteLine("This build has no window yet: running headless at wall-clock pace until Ctrl+C.");

        var engineOptions = new EngineOptions
        {
            DataDirectory = options.DataDirectory,
            Seed = options.Seed,
            Reachability = options.Offline ? NetworkReachability.NotReachable : null,
            Assemblies = [typeof(GameHost).Assembly],
            RegisterContent = GameContent.Register,
            FirstScene = SceneType.GamePlayScene,
        };

        using var host = HeadlessHost.Start(engineOptions, realtime: options.Realtime || !headless);
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            Application.Quit();
        };

        if (options.Frames is { } frames) host.RunFrames(frames);
        else while (!Application.QuitRequested) host.RunFrame();
        return 0;
    }
}
