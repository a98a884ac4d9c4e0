using System.Runtime.InteropServices;
using Aerolune.Content;
using Aerolune.Content.Demo;
using Aerolune.Content.Screens;
using Aerolune.Content.Bonus;
using Aerolune.Host.Ads;
using Aerolune.Host.Autoplay;
using Aerolune.Host.Bonus;
using Aerolune.Host.Flight;
using Aerolune.Host.Report;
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
    public const string ProductName = "Aerolune";

    public static int Run(CommandLine options)
    {
        // Ctrl+C and a polite kill end the run at a frame boundary, so quitting still saves.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAtFrameEnd);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAtFrameEnd);
        using var host = Open(options);
        return host is null ? 1 : Play(host, options, Console.Out);
    }

    /// <summary>
    /// The one choice of host: a window unless headless. A window that saves a picture steps steady
    /// frames, so the picture repeats; while the bot or the bonus pilot plays, its finger stands in for the mouse.
    /// </summary>
    static EngineHost? Open(CommandLine options) => options.Headless
        ? HeadlessHost.Start(EngineOptionsFor(options), realtime: options.Realtime)
        : WindowHost.Open(EngineOptionsFor(options), steady: options.ScreenshotPath is not null,
            scripted: options.Autoplay is not null || options.Bonus is not null && options.ScreenshotPath is not null);

    /// <summary>
    /// Plays on <paramref name="host"/> as <paramref name="options"/> ask: the flight autopilot, or the game with
    /// the bot or the player at the controls, until the frames are done, the bot has played its runs, the
    /// picture is saved or the player quits; then the bot's progression report, when one is asked for. 0 when it went
    /// as asked, 1 when the game got stuck or no picture or report was saved.
    /// </summary>
    public static int Play(EngineHost host, CommandLine options, TextWriter output)
    {
        if (options.Flight && options.Headless)
        {
            var result = FlightAutopilot.Fly(host);
            output.WriteLine(result.ToJson());
            return result.IsOver ? 0 : 1;
        }
        if (options.Bonus is not null && options.Headless)
        {
            var result = BonusAutopilot.Fly(host);
            output.WriteLine(result.ToJson());
            return BonusAutopilot.IsOver() ? 0 : 1;
        }
        var goal = options.ScreenshotAtScreens is { } names && !options.IsConsentGallery ? ScreenGoal.Parse(names) : null;
        Func<bool>? galleryShows = options.IsConsentGallery && options.ScreenshotAtScreens is { } pages ? () => ConsentGallery.IsSettledOn(pages) : null;
        var report = options.ReportPath is null ? null : new ProgressReport();
        var bot = options.Autoplay is { } runs
            ? new Autoplayer(runs, GameRandom.Seed, host.Pointer, host.Keyboard, run =>
            {
                output.WriteLine(run.ToJson());
                report?.Add(run);
            }, goal)
            : null;
        var showcase = options.Bonus is { } stage && goal is not null ? new BonusShowcase(goal, stage, host.Pointer) : null;
        var pilot = options.Bonus is not null && goal is null && options.ScreenshotPath is not null ? new BonusPilot(host.Pointer) : null;
        ScreenshotRequest? shot = null;
        while (!Application.QuitRequested && Time.FrameCount < (options.Frames ?? int.MaxValue))
        {
            bot?.BeforeFrame();
            showcase?.BeforeFrame();
            pilot?.BeforeFrame();
            if (bot is { IsDone: true, HasReachedGoal: false }) break;
            if (shot is null && options.ScreenshotPath is { } path
                && (galleryShows?.Invoke() ?? bot?.HasReachedGoal ?? showcase?.HasReachedGoal ?? Time.FrameCount + 1 >= (options.ScreenshotAtFrame ?? 1)))
                shot = ScreenCapture.CaptureScreenshot(path);
            host.RunFrame();
            if (shot is { IsDone: true }) break;
        }
        if (goal is not null && bot?.HasReachedGoal != true && showcase?.HasReachedGoal != true)
        {
            Console.Error.WriteLine($"The bot did not bring up {options.ScreenshotAtScreens}: no picture saved.");
            return 1;
        }
        var reported = report is null || options.ReportPath is not { } reportPath || report.Write(reportPath);
        return bot?.Fault is null && shot?.IsSaved != false && reported ? 0 : 1;
    }

    static void QuitAtFrameEnd(PosixSignalContext context)
    {
        context.Cancel = true;
        Application.Quit();
    }

    /// <summary>What the engine starts with; the development mode keeps its profile in memory unless a data folder is named, so the player's own stays as it was.</summary>
    public static EngineOptions EngineOptionsFor(CommandLine options) => new()
    {
        ProductName = ProductName,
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
            if (options.Ads) AdsMode.Register(options.Headless);
            if (options.ConsentArea is { } area) ConsentPrompter.PinArea(area);
            DevStart.Use(options.DevSettings, options.Console);
        },
        FirstScene = options.GalleryPage is { } page ? ScreenGallery.Pages[page] : options.Demo ? DemoScene.Name
            : PlaysStage(options) ? BonusContent.SceneOf(options.Bonus!.Value).Name : SceneType.GamePlayScene,
    };

    /// <summary>--bonus starts in its stage, unless the picture wanted is the offer, which is met on the slope.</summary>
    static bool PlaysStage(CommandLine options) => options.Bonus is not null && !(BonusGoal(options) is { } goal && BonusShowcase.StartsOnSlope(goal));

    static ScreenGoal? BonusGoal(CommandLine options) =>
        options.Bonus is not null && options.ScreenshotAtScreens is { } names ? ScreenGoal.Parse(names) : null;
}
