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
        var frame = 0;
        void Frame()
        {
            var angle = frame * 0.05f;
            host.Pointer.MoveTo(270 + 100 * MathF.Cos(angle), 560 + 120 * MathF.Sin(angle));
            if (frame % 15 == 0) host.Pointer.Press(host.Pointer.Position.X, host.Pointer.Position.Y);
            else if (frame % 15 == 7) host.Pointer.Release();
            frame++;
            host.RunFrame();
        }

        for (var i = 0; i < 600; i++) Frame();
        if (GameManager.Instance.CurrentState != GameState.MainScreen || UIManager.Instance.MainInstance is null)
            throw new InvalidOperationException("the finger left the main screen");
        yield return new Figure("ui.main_screen_frame_ms", Measure.MedianMillisecondsPerFrame(Frame, runs: 21, frames: 500), "ms");
        yield return new Figure("ui.main_screen_alloc_bytes", Measure.AllocatedBytesPerFrame(Frame, frames: 2000), "bytes");
    }

    /// <summary>A player past the tutorials, far enough on for every button, with nothing affordable, so presses change nothing.</summary>
    static HeadlessHost StartAtMainScreen()
    {
        var options = GameHost.EngineOptionsFor(new CommandLine { Headless = true, Seed = 1, Offline = true }) with { WithoutDataFolder = true };
        var host = HeadlessHost.Start(options);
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
