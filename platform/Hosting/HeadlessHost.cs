namespace Aerolune.Platform.Hosting;

/// <summary>Runs the engine with no window: fixed frame time, simulated clock, the scripted finger; nothing is drawn, and no device is opened for sound.</summary>
public sealed class HeadlessHost : EngineHost
{
    public const double DefaultFrameTime = 1.0 / 60.0;

    HeadlessHost(SimulatedClock clock, double frameTime) : base(frameTime) => Clock = clock;

    public SimulatedClock Clock { get; }

    /// <summary>
    /// Starts the engine with a simulated clock in place of <paramref name="options"/>' time source. Sound goes
    /// to the options' sink: silent unless a test gives one that records what the game plays.
    /// </summary>
    public static HeadlessHost Start(EngineOptions options, double frameTime = DefaultFrameTime, bool realtime = false)
    {
        var host = new HeadlessHost(new SimulatedClock(realtime), frameTime);
        StartEngine(options, host.Clock, options.Audio);
        return host;
    }

    protected override void BeginFrame() => Clock.Advance(FrameTime);

    protected override void Draw()
    {
    }

    protected override bool Capture(string path)
    {
        Debug.LogWarning($"No screenshot saved to '{path}': nothing is drawn without a window");
        return false;
    }
}
