using System.Diagnostics;
using Aerolune.Controllers;
using Aerolune.Host;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Bench.Bonus;

/// <summary>A headless frame of a bonus flight, and the switch from the slope into a bonus stage.</summary>
static class BonusBenchmark
{
    const int Switches = 7;
    const int SwitchFrames = 1200;

    public static IEnumerable<Figure> Run()
    {
        using (var flight = BonusRun.Start(StageType.FieldNormal))
        {
            var figures = Measure.FrameFigures("bonus", flight.Frame);
            if (GameManager.Instance.CurrentState != GameState.GamePlay)
                throw new InvalidOperationException($"the flight ended in {GameManager.Instance.CurrentState} while it was measured");
            foreach (var figure in figures) yield return figure;
        }
        yield return new Figure("bonus.scene_switch_ms", MedianSwitchMilliseconds(), "ms");
    }

    /// <summary>
    /// From the offer's play pressed on the slope to the first frame on which the stage's start screen
    /// takes the press that starts the countdown; the main world is loaded again between switches, the
    /// field and the cave in turn.
    /// </summary>
    static double MedianSwitchMilliseconds()
    {
        var profile = Directory.CreateTempSubdirectory("aerolune-bench-").FullName;
        try
        {
            var options = GameHost.EngineOptionsFor(new CommandLine { Headless = true, Seed = 1, Offline = true, DataDirectory = profile });
            using (var first = HeadlessHost.Start(options)) PassTutorials(first);
            using var host = HeadlessHost.Start(options);
            return MedianSwitchMilliseconds(host);
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    static double MedianSwitchMilliseconds(HeadlessHost host)
    {
        var timings = new double[Switches];
        for (var i = 0; i < Switches; i++)
        {
            OnSlope(host);
            ref var stage = ref StageManager.Instance.CurrentStage;
            stage.stageType = i % 2 == 0 ? StageType.FieldNormal : StageType.CaveNormal;
            GameManager.Instance.SetGameState(GameState.GamePlayBonusLanding);
            Until(host, () => ScreenButtons.Ready<BonusScreenController>(offer => offer.View.playButton) is not null);
            var play = ScreenButtons.CentreOf(ScreenButtons.Ready<BonusScreenController>(offer => offer.View.playButton)!);
            var watch = Stopwatch.StartNew();
            host.Pointer.Click(play.X, play.Y);
            Until(host, () => ScreenButtons.Ready<TapToStartController>(start => start.View.playButton) is not null);
            timings[i] = watch.Elapsed.TotalMilliseconds;
            GameManager.Instance.SetGameState(GameState.TransitionToMainWorld);
            GameSceneManager.Instance.SetScene(SceneType.GamePlayScene);
        }
        Array.Sort(timings);
        return timings[Switches / 2];
    }

    /// <summary>On the main screen with the slope laid out.</summary>
    static void OnSlope(HeadlessHost host) =>
        Until(host, () => RemoteConfigManager.Instance.IsInitialized && GameSceneManager.Instance.ActiveScene == SceneType.GamePlayScene
            && GameManager.Instance.CurrentState is GameState.MainScreen or GameState.TutorialLift && TerrainController.Instance is { LoadLock: false });

    /// <summary>A first start in which the player gets the tutorials behind them, so the next starts on the main screen.</summary>
    static void PassTutorials(HeadlessHost host)
    {
        OnSlope(host);
        var save = SaveManager.Instance;
        save.SetBool(UserConstants.IsLiftTutorialPassed, true);
        save.SetBool(UserConstants.IsGamePlayTutorialPassed, true);
        save.SetBool(UserConstants.IsBonusGamePlayTutorialPassed, true);
    }

    static void Until(HeadlessHost host, Func<bool> condition)
    {
        if (!host.RunUntil(condition, SwitchFrames)) throw new InvalidOperationException($"the switch got stuck in {GameManager.Instance.CurrentState}");
    }
}
