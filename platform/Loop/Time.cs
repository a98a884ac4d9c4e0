/*
 * Looks up the running state's clock on each access and stores nothing, so it follows the new
 * clock after Engine.Start. The clock adds up its totals in double, and they are narrowed to float
 * only here.
 */
namespace Aerolune.Platform;

/// <summary>The current frame's times. Inside FixedUpdate, <see cref="DeltaTime"/> is the fixed step.</summary>
public static class Time
{
    static Clock Clock => Engine.State.Clock;

    public static float DeltaTime => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    /// <summary>Scaled seconds of game time since start.</summary>
    public static float GameTime => Clock.InFixedStep ? (float)Clock.FixedTime : (float)Clock.Time;
    public static float UnscaledTime => (float)Clock.UnscaledTime;
    public static float RealtimeSinceStartup => (float)Clock.RealtimeSinceStartup;
    public static float FixedTime => (float)Clock.FixedTime;
    public static int FrameCount => Clock.FrameCount;

    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    /// <summary>
    /// Applied before TimeScale: a 1 s frame with a limit of 0.25 and a scale of 2 advances game
    /// time by 0.5 s.
    /// </summary>
    public static float MaximumDeltaTime
    {
        get => Clock.MaximumDeltaTime;
        set => Clock.MaximumDeltaTime = value;
    }

    public static float TimeScale
    {
        get => Clock.TimeScale;
        // Negative scales become 0, which stops game time while unscaled time goes on.
        set => Clock.TimeScale = Math.Max(0f, value);
    }
}
