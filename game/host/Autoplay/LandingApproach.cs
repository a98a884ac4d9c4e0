using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Host.Autoplay;

/// <summary>Where the bot means to touch down, the heading that leads there, and whether to let go of the motor now.</summary>
public readonly record struct Approach(Vector3 TouchDown, float HeadingDegrees, bool ReleaseNow);

/// <summary>
/// What a player reads off the slope and the gauge: the platforms ahead, how far an unpowered glide
/// from here would carry, and how far the fuel left could stretch that. The nearest platform the glide
/// can reach is the one to go for, one with multipliers (a bonus entrance shows none) unless the bonus
/// is sought, when a reachable bonus platform comes first; the motor is let go once the glide would
/// come down on its place.
/// </summary>
public sealed class LandingApproach
{
    /// <summary>Wider turns than this toward a platform cost more height than the approach can spare.</summary>
    const float WidestTurnDegrees = 60f;

    /// <summary>Off the heading to the touch-down point by more than this, the glide would come down beside the place.</summary>
    const float ReleaseAlignmentDegrees = 3f;

    const int LongestDiveSteps = 1000;

    readonly List<LandingPlatformController> platforms = [];
    readonly float launchSpeed;
    readonly float aimShare;
    readonly bool seeksBonus;

    /// <param name="launchSpeed">The speed the glider left the lift with, from which the unpowered glide slows to the cruise speed.</param>
    /// <param name="aimShare">How far into a place, as a share of its length, to touch down.</param>
    /// <param name="seeksBonus">Whether a bonus platform in reach is preferred to any other.</param>
    public LandingApproach(float launchSpeed, float aimShare, bool seeksBonus = false)
    {
        this.launchSpeed = launchSpeed;
        this.aimShare = aimShare;
        this.seeksBonus = seeksBonus;
    }

    public Approach? Next(ThirdPlayerController player)
    {
        if (TerrainController.Instance is not { } terrain) return null;
        var position = player.Transform.Position;
        var forward = player.Transform.Forward;
        var heading = HeadingOf(forward.X, forward.Z);
        var bottom = BottomOffset(player);
        var fuelReach = player.TotalSpeed * FuelSeconds();

        Approach? best = null;
        var bestDistance = float.MaxValue;
        var bestIsBonus = false;
        platforms.Clear();
        terrain.GameObject.GetComponentsInChildren(false, platforms);
        foreach (var platform in platforms)
        {
            var isBonus = seeksBonus && LandingPlatformController.IsBonus(platform.zoneType);
            if (platform.zoneType != StageType.Norm && !isBonus || platform.firstPlace?.GetComponent<Collider>() is not { } place) continue;
            if (bestIsBonus && !isBonus) continue;
            var bounds = place.Bounds;
            if (bounds.Size == Vector3.Zero) continue;
            var touchDown = new Vector3(bounds.Center.X, bounds.Max.Y, bounds.Min.Z + aimShare * bounds.Size.Z);
            var toTouchDown = touchDown - position;
            var distance = new Vector2(toTouchDown.X, toTouchDown.Z).Length();
            if (toTouchDown.Z <= 0f || distance >= bestDistance && isBonus == bestIsBonus) continue;
            var towards = HeadingOf(toTouchDown.X, toTouchDown.Z);
            var off = MathF.Abs(Signed(towards - heading));
            if (off > WidestTurnDegrees) continue;
            var dive = DiveDistance(player, position.Y + bottom - touchDown.Y);
            if (distance < dive || distance > dive + fuelReach) continue;
            var release = distance - dive <= player.TotalSpeed * Time.DeltaTime && off <= ReleaseAlignmentDegrees;
            best = new Approach(touchDown, towards, release);
            bestDistance = distance;
            bestIsBonus = isBonus;
        }
        return best;
    }

    /// <summary>
    /// How far the glide carries, motor off from now on, until the glider has sunk by
    /// <paramref name="height"/>: the main run's own glide, step by physics step.
    /// </summary>
    float DiveDistance(ThirdPlayerController player, float height)
    {
        var step = Time.FixedDeltaTime;
        var sinkFactor = MathF.Sin(float.DegreesToRadians(Configuration.GravityEffectiveAngleInDegree));
        var cruise = Configuration.EffectiveForwardSpeed;
        var slowing = (launchSpeed - cruise) / Configuration.SpeedDecelerationRate;
        var sink = player.GravitationalVelocity;
        var speed = player.TotalSpeed;
        var distance = 0f;
        for (var i = 0; i < LongestDiveSteps && height > 0f; i++)
        {
            var target = sinkFactor * speed;
            sink = sink < target ? sink - step * Configuration.Gravity : sink + step * Configuration.Gravity;
            if (slowing != 0f && speed > cruise) speed = MathF.Max(speed - step * slowing, 0f);
            distance += speed * step;
            height -= sink * step;
        }
        return distance;
    }

    /// <summary>The lowest point of the glider's contact parts, below its centre: what first meets a landing place.</summary>
    static float BottomOffset(ThirdPlayerController player)
    {
        var lowest = 0f;
        if (player.gliderController is not { } model) return lowest;
        foreach (var part in model.gliderParts)
            if (part.GetComponent<Collider>() is { } collider && collider.Bounds.Size != Vector3.Zero)
                lowest = MathF.Min(lowest, collider.Bounds.Min.Y - player.Transform.Position.Y);
        return lowest;
    }

    /// <summary>Seconds of motor the gauge shows.</summary>
    static float FuelSeconds() => UIManager.Instance.MotorBarInstance is { } bar && bar.consumeSpeed > 0f
        ? bar.Model.currentAmount.Value / bar.consumeSpeed
        : 0f;

    public static float HeadingOf(float x, float z) => float.RadiansToDegrees(MathF.Atan2(x, z));

    static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
}
