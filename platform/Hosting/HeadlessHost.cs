namespace Aerolune.Platform.Hosting;

/// <summary>Runs the engine with no window: fixed frame time, simulated clock, nothing drawn.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const double DefaultFrameTime = 1.0 / 60.0;

    HeadlessHost(SimulatedClock clock, double frameTime)
    {
        Clock = clock;
        FrameTime = frameTime;
        Pointer = new ScriptedPointer(this);
    }

    public SimulatedClock Clock { get; }
    public double FrameTime { get; }

    /// <summary>The finger, in pixels from the bottom-left corner of the screen.</summary>
    public ScriptedPointer Pointer { get; }

    public ScriptedKeyboard Keyboard { get; } = new();

    /// <summary>Starts the engine with a simulated clock in place of <paramref name="options"/>' time source.</summary>
    public static HeadlessHost Start(EngineOptions options, double frameTime = DefaultFrameTime, bool realtime = false)
    {
        var clock = new SimulatedClock(realtime);
        var host = new HeadlessHost(clock, frameTime);
        Engine.Start(options with { TimeSource = clock });
        return host;
    }

    public void RunFrame()
    {
        Clock.Advance(FrameTime);
        Pointer.FeedScript(Time.FrameCount + 1);
        Engine.RunFrame();
    }

    /// <summary>Runs up to <paramref name="frames"/> frames; stops early when the application asks to quit.</summary>
    public int RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Application.QuitRequested) return i;
            RunFrame();
        }
        return frames;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it still does not after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            RunFrame();
        }
        return condition();
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of simulated time.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameTime - 1e-9));

    public void Dispose() => Engine.Shutdown();
}
