/*
 * Watches the splash screen from the first frame until it is gone: the loading bar's fill, the
 * cycling dots and the final fade. Frames are stepped one at a time where timing matters, and
 * durations are counted in frames at 60 to the second. The splash controller is fetched from the
 * UIManager at the start and kept, so its parts can still be read after it has been destroyed.
 */
using Aerolune.Host;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Screens.Splash;

public class SplashTests
{
    /// <summary>
    /// Three seconds at 60 frames per second.
    /// </summary>
    const int FramesOfLoading = 180;
    const int FramesOfTwoLongestStalls = 72;

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void The_bar_fills_in_three_seconds_plus_at_most_two_stalls_that_never_run_it_back_then_the_game_moves_on(int seed)
    {
        using var folder = new TempDataFolder();
        // A fixed seed makes the stalls repeat from run to run, and the fresh data folder gives
        // the start no earlier save, which is why it leads to the lift tutorial.
        using var host = HeadlessHost.Start(GameHost.EngineOptionsFor(new CommandLine { Headless = true, Offline = true, Seed = seed, DataDirectory = folder.Path }));
        Assert.True(UIManager.Instance.TryGetCached<SplashController>(out var splash));
        var bar = splash!.View.loadingController.loadingBar;

        var fills = new List<float>();
        // The limit of 400 frames ends the loop if the splash gets stuck, and the state check
        // below then fails.
        while (GameManager.Instance.CurrentState == GameState.SplashScreen && fills.Count < 400)
        {
            fills.Add(bar.FillAmount);
            host.RunFrame();
        }

        Assert.Equal(GameState.TutorialLift, GameManager.Instance.CurrentState);
        // Allows 180 to 254 frames: the loading time, two stalls of 36 frames and two frames to
        // spare.
        Assert.InRange(fills.Count, FramesOfLoading, FramesOfLoading + FramesOfTwoLongestStalls + 2);
        Assert.Equal(1f, fills[^1]);
        for (var i = 1; i < fills.Count; i++) Assert.True(fills[i] >= fills[i - 1], $"the bar went back at frame {i}");
        var stalls = 0;
        // Counts a stall only at its first flat frame, where the step before still moved: 0.2,
        // 0.3, 0.3, 0.3 gives one. Flat stretches at 0 and 1 are not stalls.
        for (var i = 2; i < fills.Count; i++)
            if (fills[i] == fills[i - 1] && fills[i - 1] != fills[i - 2] && fills[i] is > 0f and < 1f) stalls++;
        Assert.InRange(stalls, 0, 2);
    }

    [Fact]
    public void The_dots_cycle_every_four_tenths_of_a_second_until_the_splash_is_gone()
    {
        using var host = TestGame.Start();
        Assert.True(UIManager.Instance.TryGetCached<SplashController>(out var splash));
        var dots = splash!.View.loadingController.dots;

        var changes = new List<(int Frame, string Dots)>();
        for (var frame = 0; frame < 130; frame++)
        {
            // Only changes are recorded, each with the first frame that shows it, so differences
            // between entries give the length of a step.
            if (changes.Count == 0 || changes[^1].Dots != dots.Content) changes.Add((frame, dots.Content));
            host.RunFrame();
        }

        Assert.Equal(["", ".", "..", "...", "", "."], changes.Select(change => change.Dots).Take(6));
        // Four tenths of a second are 24 frames, with one more allowed for rounding. The time
        // before the first dot is not checked.
        for (var i = 2; i < changes.Count; i++) Assert.InRange(changes[i].Frame - changes[i - 1].Frame, 24, 25);

        Assert.True(host.RunUntil(() => !splash.IsAlive(), 600));
        var last = dots.Content;
        // Two seconds would be five more steps if the dots were still running.
        host.RunSeconds(2);
        Assert.Equal(last, dots.Content);
    }

    [Fact]
    public void The_splash_shows_at_once_fades_out_after_the_game_moved_on_and_then_removes_itself()
    {
        using var host = TestGame.Start();
        host.RunFrame();
        Assert.True(UIManager.Instance.TryGetCached<SplashController>(out var splash));
        var backdrop = splash!.View.image!;
        Assert.True(splash.GameObject.ActiveInHierarchy);
        Assert.Equal(1f, backdrop.Color.A);

        Assert.True(host.RunUntil(() => GameManager.Instance.CurrentState != GameState.SplashScreen, 400));
        host.RunSeconds(0.25);
        Assert.InRange(backdrop.Color.A, 0.3f, 0.7f);
        Assert.True(host.RunUntil(() => !splash.IsAlive(), 30));
        // The splash destroys itself but its cache entry stays, so finding a controller in the
        // cache does not mean it is alive.
        Assert.Same(splash, UIManager.Instance.Cache[nameof(SplashController)]);
    }
}
