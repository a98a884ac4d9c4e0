using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Flight;

/// <summary>
/// The game as it starts, with all of its content, the tutorials passed and the first glider on the
/// lift platform in <see cref="GameState.GamePlayStart"/>; driven by the finger alone. Every state
/// the game passes through is kept, in order.
/// </summary>
sealed class MainRun : IDisposable
{
    const string StateLine = "currentState ";

    readonly LogCapture log = new();

    MainRun(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public ThirdPlayerController Player => (ThirdPlayerController)PlayerController.Instance!;

    public PlatformController Platform => TerrainController.Instance!.GetPlatform()!;

    public static GameState State => GameManager.Instance.CurrentState;

    public static readonly GameState[] EndStates =
        [GameState.GamePlayCrash, GameState.GamePlayOutSideZoneFail, GameState.GamePlayLand, GameState.GamePlayBonusLanding, GameState.UnlockedNewGlider, GameState.HighScore];

    /// <summary>The states entered since the run was put on the platform, in order, repeats included.</summary>
    public List<GameState> States
    {
        get
        {
            var states = new List<GameState>();
            foreach (var line in log.Lines)
                if (line.StartsWith(StateLine, StringComparison.Ordinal)) states.Add(Enum.Parse<GameState>(line[StateLine.Length..]));
            return states;
        }
    }

    public static MainRun Start(Action? content = null, IAudioSink? audio = null)
    {
        var run = new MainRun(StartAtMainScreen(content, audio: audio));
        GameManager.Instance.SetGameState(GameState.GamePlayStart);
        return run;
    }

    /// <summary>The game started with the tutorials passed, its first glider made and prepared on the lift platform at the main screen.</summary>
    public static HeadlessHost StartAtMainScreen(Action? content, double frameTime = HeadlessHost.DefaultFrameTime, IAudioSink? audio = null)
    {
        var host = TestGame.Start(content, frameTime: frameTime, audio: audio);
        using (var startUp = new LogCapture())
            if (!host.RunUntil(() => startUp.Lines.Contains(TestGame.StartUpDone), 600)) throw new TimeoutException("the game did not start");
        TestGame.PassAllTutorials();
        // The main screen brings the glider as it is made, and the state that mounts it puts it on the platform.
        GameManager.Instance.ResetAll(true);
        host.RunFrame();
        return host;
    }

    /// <summary>
    /// A finger put down low on the screen and held at a joystick offset of (<paramref name="aim"/>,
    /// <paramref name="pull"/>) for <paramref name="frames"/> drag frames, then lifted. A negative pull
    /// pulls back, a positive aim turns right.
    /// </summary>
    public void Drag(float aim, float pull, int frames)
    {
        Host.HoldFinger(new Vector2(aim, pull));
        Host.RunFrames(frames);
        Host.LiftFinger();
    }

    /// <summary>A finger put down low and drawn straight back until the pull first reaches <paramref name="pull"/>, then lifted.</summary>
    public void PullTo(float pull)
    {
        Host.HoldFinger(new Vector2(0f, -1f));
        Host.RunUntil(() => Platform.CurrentPull >= pull, 600);
        Host.LiftFinger();
    }

    /// <summary>
    /// Puts the finger down in flight, where it runs the motor while the motor bar lasts, steers it at
    /// <paramref name="steer"/> for <paramref name="frames"/> frames, then holds it still.
    /// </summary>
    public void HoldFinger(float steer, int frames)
    {
        Host.HoldFinger(new Vector2(steer, 0f));
        Host.RunFrames(frames);
        Host.MoveFinger(Vector2.Zero);
    }

    /// <summary>Takes the landing platforms off the slope, so nothing but the slope itself is in the way.</summary>
    public void WithoutLandingPlatforms()
    {
        foreach (var platform in TerrainController.Instance!.GetComponentsInChildren<LandingPlatformController>()) platform.GameObject.SetActive(false);
    }

    /// <summary>Runs until the game is in a state of <paramref name="states"/>; false when it is not after <paramref name="seconds"/>.</summary>
    public bool RunUntil(float seconds, params GameState[] states) =>
        Host.RunUntil(() => Array.IndexOf(states, State) >= 0, (int)(seconds * 60f));

    public void Dispose()
    {
        log.Dispose();
        Host.Dispose();
    }
}
