namespace Aerolune.Platform;

/// <summary>The frame's times, advanced by the loop.</summary>
internal sealed class Clock(ITimeSource source)
{
    public const float DefaultFixedDeltaTime = 0.02f;
    public const float DefaultMaximumDeltaTime = 1f / 3f;

    double lastFrameAt = source.Now;

    public ITimeSource Source { get; } = source;
    /// <summary>The number of the frame being run, or of the last one between frames; 0 before the first.</summary>
    public int FrameCount { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public double FixedTime { get; private set; }
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    public float MaximumDeltaTime { get; set; } = DefaultMaximumDeltaTime;
    public float TimeScale { get; set; } = 1f;
    public bool InFixedStep { get; private set; }
    public double RealtimeSinceStartup => Source.Now;

    double fixedBacklog;

    /// <summary>Starts a frame: measures the real time since the last one and advances game time by it, or not at all while <paramref name="paused"/>.</summary>
    public void BeginFrame(bool paused)
    {
        FrameCount++;
        var now = Source.Now;
        UnscaledDeltaTime = paused ? 0f : (float)(now - lastFrameAt);
        lastFrameAt = now;
        DeltaTime = MathF.Min(UnscaledDeltaTime, MaximumDeltaTime) * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        fixedBacklog += DeltaTime;
    }

    /// <summary>True while another fixed step is owed for this frame's game time.</summary>
    public bool TryBeginFixedStep()
    {
        // A hair of slack so that 0.02 s steps in 1/60 s frames do not drift by rounding.
        if (fixedBacklog + 1e-7 < FixedDeltaTime)
        {
            InFixedStep = false;
            return false;
        }
        fixedBacklog -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
        InFixedStep = true;
        return true;
    }
}
