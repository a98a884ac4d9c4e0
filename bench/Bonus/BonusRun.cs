using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Host;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Bench.Bonus;

/// <summary>
/// A bonus stage in flight with all its systems live, started as <c>--bonus KIND</c> starts it, the
/// finger down and steering. Each frame the glider is put on the racing line a little further on, back
/// to its start after a lap, so it flies on in <c>GamePlay</c> for as long as a benchmark needs.
/// </summary>
sealed class BonusRun : IDisposable
{
    const int LapFrom = 10;
    const int LapTo = 150;
    const int FramesPerMetre = 12;
    const int StartFrames = 900;

    readonly Vector3[] line;
    readonly FirstPlayerController player;
    int frame;

    BonusRun(EngineHost host, FirstPlayerController player, Vector3[] line)
    {
        Host = host;
        this.player = player;
        this.line = line;
    }

    public EngineHost Host { get; }

    /// <summary>Headless, or on the host that <paramref name="open"/> starts with the options it is given.</summary>
    public static BonusRun Start(StageType stage, Func<EngineOptions, EngineHost>? open = null)
    {
        var options = GameHost.EngineOptionsFor(new CommandLine { Headless = true, Bonus = stage, Seed = 1, Offline = true });
        var host = open is null ? HeadlessHost.Start(options) : open(options);
        var started = host.RunUntil(() => ScreenButtons.Ready<TapToStartController>(start => start.View.playButton) is not null, StartFrames);
        if (started)
        {
            var play = ScreenButtons.CentreOf(ScreenButtons.Ready<TapToStartController>(start => start.View.playButton)!);
            host.Pointer.Click(play.X, play.Y);
            started = host.RunUntil(() => GameManager.Instance.CurrentState == GameState.GamePlay, StartFrames);
        }
        if (!started || PlayerController.Instance is not FirstPlayerController player || EngineObject.FindFirstObjectByType<RacingLine>() is not { } line)
        {
            host.Dispose();
            throw new InvalidOperationException("the bonus stage did not start its flight");
        }
        host.Pointer.Press(Screen.Width / 2f, Screen.Height / 4f);
        return new BonusRun(host, player, line.points);
    }

    /// <summary>One frame of flight on the line, the finger swaying a little to either side.</summary>
    public void Frame()
    {
        var at = LapFrom + frame / FramesPerMetre % (LapTo - LapFrom);
        var ahead = line[at + 1] - line[at];
        player.mainPlaneAngle = new Vector3(0f, float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z)), 0f);
        player.Transform.SetPositionAndRotation(line[at], Quaternion.Euler(player.mainPlaneAngle));
        var sway = frame / 30 % 2 == 0 ? 20f : -20f;
        Host.Pointer.MoveTo(Screen.Width / 2f + sway, Screen.Height / 4f);
        Host.RunFrame();
        frame++;
    }

    public void Dispose() => Host.Dispose();
}
