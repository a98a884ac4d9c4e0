using System.Runtime.InteropServices;
using Aerolune.Content;
using Aerolune.Content.Demo;
using Aerolune.Content.Screens;
using Aerolune.Content.Bonus;
using Aerolune.Host.Autoplay;
using Aerolune.Host.Bonus;
using Aerolune.Host.Flight;
using Aerolune.Platform;
using Aerolune.Platform.Desktop;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;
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
        return options.Headless ? RunHeadless(options) : RunInWindow(options);
    }

    static int RunInWindow(CommandLine options)
    {
        var goal = options.ScreenshotAtScreens is { } names && !options.IsConsentGallery ? ScreenGoal.Parse(names) : null;
        Func<bool>? galleryShows = options.IsConsentGallery && options.ScreenshotAtScreens is { } pages ? () => ConsentGallery.IsSettledOn(pages) : null;
        Autoplayer? bot = null;
        var showcase = options.Bonus is { } stage && goal is not null ? new BonusShowcase(goal, stage, new ScriptedFinger()) : null;
        var exitCode = DesktopHost.Run(EngineOptionsFor(options), new DesktopRun
        {
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAtFrame = options.ScreenshotAtFrame ?? 1,
            ScreenshotWhen = galleryShows ?? (goal is null ? null : () => bot?.HasReachedGoal == true || showcase?.HasReachedGoal == true),
            Driver = options.Autoplay is { } runs ? () => Drive(bot ??= WindowBot(runs, goal))
                : showcase is not null ? showcase.BeforeFrame
                : options.Bonus is not null && options.ScreenshotPath is not null ? new BonusPilot(new ScriptedFinger()).BeforeFrame : null,
        });
        if (goal is not null && bot?.HasReachedGoal != true && showcase?.HasReachedGoal != true)
        {
            Console.Error.WriteLine($"The bot did not bring up {options.ScreenshotAtScreens}: no picture saved.");
            return 1;
        }
        return bot?.Fault is null ? exitCode : 1;
    }

    /// <summary>The bot in place of the mouse; the window closes once it has played its runs.</summary>
    static void Drive(Autoplayer bot)
    {
        bot.BeforeFrame();
        if (bot.IsDone && !bot.HasReachedGoal) Application.Quit();
    }

    static Autoplayer WindowBot(int runs, ScreenGoal? goal) =>
        new(runs, GameRandom.Seed, new ScriptedFinger(), new ScriptedKeyboard(), run => Console.Out.WriteLine(run.ToJson()), goal);

    static int RunHeadless(CommandLine options)
    {
        using var host = HeadlessHost.Start(EngineOptionsFor(options), realtime: options.Realtime);
        if (options.Flight)
        {
            var result = FlightAutopilot.Fly(host);
            Console.Out.WriteLine(result.ToJson());
            return result.IsOver ? 0 : 1;
        }
        if (options.Bonus is not null)
        {
            var result = BonusAutopilot.Fly(host);
            Console.Out.WriteLine(result.ToJson());
            return BonusAutopilot.IsOver() ? 0 : 1;
        }
        if (options.Autoplay is { } runs) return AutoplaySession.Play(host, runs, Console.Out);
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
        WithoutDataFolder = (options.Flight || options.Bonus is not null) && options.DataDirectory is null,
        Seed = options.Seed,
        Reachability = options.Offline ? NetworkReachability.NotReachable : null,
        Assemblies = EngineOptions.ApplicationAssemblies(),
        RegisterContent = () =>
        {
            NuvolaRemoteConfig.Source = options.RemoteConfig ?? DefaultRemoteConfig.FilePath;
            GameContent.Register();
            if (options.Flight) FlightMode.Register(launches: options.ScreenshotPath is not null);
            if (PlaysStage(options)) BonusMode.Register(options.Bonus!.Value, passesBonusTutorial: BonusGoal(options)?.Wants<BonusGamePlayTutorialController>() != true);
            if (options.ConsentArea is { } area) ConsentPrompter.PinArea(area);
        },
        FirstScene = options.GalleryPage is { } page ? ScreenGallery.Pages[page] : options.Demo ? DemoScene.Name
            : PlaysStage(options) ? BonusContent.SceneOf(options.Bonus!.Value).Name : SceneType.GamePlayScene,
    };

    /// <summary>--bonus starts in its stage, unless the picture wanted is the offer, which is met on the slope.</summary>
    static bool PlaysStage(CommandLine options) => options.Bonus is not null && !(BonusGoal(options) is { } goal && BonusShowcase.StartsOnSlope(goal));

    static ScreenGoal? BonusGoal(CommandLine options) =>
        options.Bonus is not null && options.ScreenshotAtScreens is { } names ? ScreenGoal.Parse(names) : null;
}
