using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Host.Autoplay;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Host.Bonus;

/// <summary>
/// Flies a bonus stage with a scripted finger, called once before every frame: it touches the
/// tutorial away, presses play on the start screen, and in flight holds the finger down, off to the
/// side and up or down by how far the racing line a few metres ahead lies off the glider's nose.
/// Screens after the flight are left to its caller.
/// </summary>
public sealed class BonusPilot(ScriptedFinger finger)
{
    const int LookAhead = 4;
    const int SearchAhead = 12;
    const float FullSteerDegrees = 12f;
    const double TapPauseSeconds = 0.6;

    /// <summary>A wide curve, about 15 degrees a second: a full turn would circle in the open forever.</summary>
    static readonly Vector2 offTheLine = new(0.15f, 0f);

    RacingLine? racingLine;
    Vector3[] line = [];
    int progress;
    bool isDown;
    double pauseLeft;

    /// <summary>When false the finger is held a little to one side, and the glider curves off the line into the scenery.</summary>
    public bool FollowsLine { get; init; } = true;

    public static bool IsFlying(GameState state) => state is GameState.GamePlay or GameState.GamePlaySkyFix;

    public void BeforeFrame()
    {
        var state = GameManager.Instance?.CurrentState ?? GameState.None;
        if (pauseLeft > 0)
        {
            pauseLeft -= Time.UnscaledDeltaTime;
            if (isDown) Lift();
            return;
        }
        switch (state)
        {
            case GameState.TutorialGamePlay when ShownScreens.Find<BonusGamePlayTutorialController>() is not null:
                Tap(Autoplayer.Low);
                break;
            case GameState.GamePlayStart when ShownScreens.Find<TapToStartController>() is { } start && ShownScreens.CanPress(start.View.playButton):
                Tap(ShownScreens.CentreOf(start.View.playButton!));
                break;
            case GameState.GamePlayStart:
                progress = 0;
                if (isDown) Lift();
                break;
            case var flying when IsFlying(flying):
                Steer();
                break;
            default:
                if (isDown) Lift();
                break;
        }
    }

    void Tap(Vector2 point)
    {
        finger.Press(point.X, point.Y);
        isDown = true;
        pauseLeft = TapPauseSeconds;
    }

    void Lift()
    {
        finger.Release();
        isDown = false;
    }

    void Steer()
    {
        if (PlayerController.Instance is not { } player) return;
        if (!isDown)
        {
            finger.Press(Autoplayer.Low.X, Autoplayer.Low.Y);
            isDown = true;
            return;
        }
        var direction = FollowsLine ? SteeringFor(player.Transform) : offTheLine;
        var reach = Configuration.InputRange * Autoplayer.PixelsPerCanvasUnit;
        var low = Autoplayer.Low;
        finger.MoveTo(low.X + direction.X * reach, low.Y + direction.Y * reach);
    }

    /// <summary>The joystick offset, each part in −1 … 1, that turns the nose toward the line ahead; positive y lowers it.</summary>
    Vector2 SteeringFor(Transform glider)
    {
        var points = Line();
        if (points.Length == 0) return Vector2.Zero;
        var position = glider.Position;
        var nearest = progress;
        var nearestDistance = float.MaxValue;
        for (var i = progress; i < Math.Min(points.Length, progress + SearchAhead); i++)
        {
            var distance = Vector3.DistanceSquared(points[i], position);
            if (distance >= nearestDistance) continue;
            nearestDistance = distance;
            nearest = i;
        }
        progress = nearest;
        var target = points[Math.Min(points.Length - 1, nearest + LookAhead)];
        var local = Vector3.Transform(target - position, Quaternion.Inverse(glider.Rotation));
        var yaw = float.RadiansToDegrees(MathF.Atan2(local.X, local.Z));
        var dive = float.RadiansToDegrees(MathF.Atan2(-local.Y, new Vector2(local.X, local.Z).Length()));
        return new Vector2(Math.Clamp(yaw / FullSteerDegrees, -1f, 1f), Math.Clamp(dive / FullSteerDegrees, -1f, 1f));
    }

    /// <summary>The scene's racing line in the direction of this stage, found once per scene.</summary>
    Vector3[] Line()
    {
        if (line.Length > 0 && racingLine.IsAlive()) return line;
        racingLine = EngineObject.FindFirstObjectByType<RacingLine>();
        if (racingLine is null) return line = [];
        line = [.. racingLine.points];
        if (StageManager.Instance.CurrentStage.stageType is StageType.CaveReverse or StageType.FieldReverse) Array.Reverse(line);
        progress = 0;
        return line;
    }
}
