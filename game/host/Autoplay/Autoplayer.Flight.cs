using System.Collections;
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Host.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Host.Autoplay;

/// <summary>The bot on the slope: touches that end the tutorials, the pull and aim on the lift, and the flight with the motor.</summary>
public sealed partial class Autoplayer
{
    const float FullSteerDegrees = 15f;

    /// <summary>A tap low on the slope, then time for the overlay to fade before touching again.</summary>
    IEnumerator TouchTheSlope()
    {
        finger.Press(Low.X, Low.Y);
        yield return null;
        finger.Release();
        yield return Wait(1);
    }

    /// <summary>Down low, back and to the plan's side for the plan's share of a full pull, then let go.</summary>
    IEnumerator PullAndLaunch()
    {
        var aim = float.DegreesToRadians(plan.AimDegrees);
        var towards = Low + new Vector2(MathF.Sin(aim), -MathF.Cos(aim)) * (3f * Configuration.InputRange * PixelsPerCanvasUnit);
        finger.Press(Low.X, Low.Y);
        yield return null;
        finger.MoveTo(towards.X, towards.Y);
        yield return Wait(plan.PullShare * FlightAutopilot.FullPullSeconds);
        finger.Release();
        yield return Wait(1);
    }

    IEnumerator? Glide()
    {
        if (hasLetGoForLanding) return null;
        return plan.SeeksPlatform ? Approach() : Bursts();
    }

    /// <summary>
    /// As a player goes for a platform: the finger held down, running the motor while it helps and
    /// steering toward the nearest place the glide can reach, then let go where the unpowered glide
    /// comes down on it, and kept off, whatever the landing does, until the run is over.
    /// </summary>
    IEnumerator Approach()
    {
        if (PlayerController.Instance is not ThirdPlayerController player) yield break;
        var approach = new LandingApproach(player.TotalSpeed, plan.TouchDownShare, SeeksBonus());
        finger.Press(Low.X, Low.Y);
        yield return null;
        while (player.IsAlive())
        {
            var next = approach.Next(player);
            if (next is { ReleaseNow: true }) break;
            var steer = next is { } target ? SteerTowards(target.HeadingDegrees) : 0f;
            finger.MoveTo(Low.X + steer * Configuration.InputRange * PixelsPerCanvasUnit, Low.Y);
            yield return null;
        }
        finger.Release();
        hasLetGoForLanding = true;
    }

    /// <summary>
    /// Bursts of the finger held down, which run the motor while the bar lasts, with pauses between;
    /// while down, the finger sits to the side that turns the glider toward the plan's heading.
    /// </summary>
    IEnumerator Bursts()
    {
        yield return Wait(plan.FirstBurstAfterSeconds);
        while (true)
        {
            finger.Press(Low.X, Low.Y);
            yield return null;
            for (var held = 0.0; held < plan.BurstSeconds; held += Time.UnscaledDeltaTime)
            {
                var steer = Low.X + SteerTowards(plan.HeadingDegrees) * Configuration.InputRange * PixelsPerCanvasUnit;
                finger.MoveTo(steer, Low.Y);
                yield return null;
            }
            finger.Release();
            yield return Wait(plan.PauseSeconds);
        }
    }

    /// <summary>Full steer when the glider's heading is <see cref="FullSteerDegrees"/> or more off <paramref name="heading"/>, less when nearer.</summary>
    static float SteerTowards(float heading)
    {
        if (PlayerController.Instance is not { } player) return 0f;
        var forward = player.Transform.Forward;
        var off = heading - float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
        return Math.Clamp(off / FullSteerDegrees, -1f, 1f);
    }

    /// <summary>A quarter of the way up the middle of the screen: where a finger may start on the slope.</summary>
    internal static Vector2 Low => new(Screen.Width / 2f, Screen.Height / 4f);

    internal static float PixelsPerCanvasUnit => InputManager.Instance?.MainCanvas?.ScaleFactor ?? Screen.Height / Canvas.DefaultReferenceResolution.Y;
}
