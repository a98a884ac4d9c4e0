using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Host.Flight;

/// <summary>
/// Flies one run of the development mode with the headless finger: a full pull straight back, a
/// straight release, then the finger held down while the motor bar lasts, until the run is over. A
/// held motor drains the tank, so the flight shows what the tank and the motor's tuning are worth.
/// </summary>
public static class FlightAutopilot
{
    const double WaitForPlatformSeconds = 15;
    const double LongestRunSeconds = 120;
    // Past the full pull's time, so the pull surely reaches its end.
    const float PullMarginSeconds = 0.3f;

    public static FlightResult Fly(EngineHost host)
    {
        if (WaitOnPlatform(host) && Launch(host)) FlyOnTheMotor(host);
        host.Pointer.Release();
        return Result(GameManager.Instance);
    }

    /// <summary>Runs until the glider waits on the platform with the slope laid out; false when it never does.</summary>
    public static bool WaitOnPlatform(EngineHost host) =>
        host.RunUntil(() => GameManager.Instance.CurrentState == GameState.GamePlayStart && TerrainController.Instance is { LoadLock: false },
            Frames(host, WaitForPlatformSeconds));

    /// <summary>A full pull and a straight release; true once the glider flies free of the platform.</summary>
    public static bool Launch(EngineHost host)
    {
        Pull(host);
        var game = GameManager.Instance;
        return host.RunUntil(() => game.CurrentState == GameState.GamePlay || IsOver(game.CurrentState), Frames(host, LongestRunSeconds))
            && game.CurrentState == GameState.GamePlay;
    }

    static void FlyOnTheMotor(EngineHost host)
    {
        var game = GameManager.Instance;
        var frames = Frames(host, LongestRunSeconds);
        for (var frame = 0; frame < frames && !IsOver(game.CurrentState) && !Application.QuitRequested; frame++)
        {
            if (game.CurrentState == GameState.GamePlay)
            {
                if (MotorBarLasts) host.Pointer.Press(Middle, Low);
                else host.Pointer.Release();
            }
            host.RunFrame();
        }
    }

    /// <summary>Down low on the screen, straight down past the input range and held for a full pull, then let go.</summary>
    static void Pull(EngineHost host)
    {
        var hold = Frames(host, FullPullSeconds);
        var start = Time.FrameCount + 1;
        host.Pointer.Play(new PointerScript()
            .PressAt(start, Middle, Low)
            .MoveAt(start + 1, Middle, Low / 2f)
            .ReleaseAt(start + hold));
        host.RunFrames(hold + 1);
    }

    /// <summary>How long a finger pulling straight back at full offset takes to reach the full pull, and a little more.</summary>
    public static float FullPullSeconds => Configuration.MaxLiftVerticalPull / Configuration.PlanePullSpeed + PullMarginSeconds;

    static float Middle => Screen.Width / 2f;

    /// <summary>A quarter of the way up the screen: inside the lower half where a finger may start.</summary>
    static float Low => Screen.Height / 4f;

    static bool MotorBarLasts => PlayerController.Instance?.MotorBar is not { IsConsumptionAllowed: false };

    static bool IsOver(GameState state) => FlightMode.IsRunOver(state) || state == GameState.GamePlayPlatformFail;

    static int Frames(EngineHost host, double seconds) => (int)Math.Ceiling(seconds / host.FrameTime);

    static FlightResult Result(GameManager game)
    {
        var state = game.CurrentState == GameState.HighScore ? game.NextGameState : game.CurrentState;
        return new FlightResult(state, IsOver(game.CurrentState), TerrainController.Instance?.DistanceTraveled ?? 0f,
            StageManager.Instance.CurrentStage.landedMultiplier);
    }
}
