using System.Numerics;
using Aerolune.Host;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Bench.Ui;

/// <summary>
/// A headless frame of the real game at the main screen with every button shown: the glider on the lift
/// platform behind it, the header above, the upgrade hint bobbing, and a finger circling over the
/// middle of the screen that presses and releases every quarter second, so the press is hit-tested
/// against the whole screen.
/// </summary>
static class MainScreenBenchmark
{
    public static IEnumerable<Figure> Run()
    {
        using var host = StartAtMainScreen();
        // Over the glider and the slope, clear of every button.
        var finger = new CirclingFinger(host, new Vector2(270f, 560f), new Vector2(100f, 120f));
        Action frame = finger.Frame;
        for (var i = 0; i < 600; i++) frame();
        if (GameManager.Instance.CurrentState != GameState.MainScreen || UIManager.Instance.MainInstance is null)
            throw new InvalidOperationException("the finger left the main screen");
        yield return new Figure("ui.main_screen_frame_ms", Measure.MedianMillisecondsPerFrame(frame, runs: 21, frames: 500), "ms");
        yield return new Figure("ui.main_screen_alloc_bytes", Measure.AllocatedBytesPerFrame(frame, frames: 2000), "bytes");
    }

    /// <summary>
    /// A player past the tutorials, far enough on for every button, with nothing affordable, so presses change
    /// nothing; headless, or on the host <paramref name="open"/> starts with the options it is given.
    /// </summary>
    public static EngineHost StartAtMainScreen(Func<EngineOptions, EngineHost>? open = null)
    {
        var options = GameHost.EngineOptionsFor(new CommandLine { Headless = true, Seed = 1, Offline = true }) with { WithoutDataFolder = true };
        var host = open is null ? HeadlessHost.Start(options) : open(options);
        host.RunUntil(() => RemoteConfigManager.Instance.IsInitialized, 600);
        var save = SaveManager.Instance;
        foreach (var passed in new[] { UserConstants.IsLiftTutorialPassed, UserConstants.IsGamePlayTutorialPassed, UserConstants.IsBonusGamePlayTutorialPassed })
            save.SetBool(passed, true);
        save.SetInt(UserConstants.UserLevel, 6);
        save.SetInt(UserConstants.LastUnlockedGliderIndex, 2);
        save.SetInt(UserConstants.LastSetGliderIndex, 1);
        GameManager.Instance.ResetAll(true);
        host.RunSeconds(1.0);
        return host;
    }
}
