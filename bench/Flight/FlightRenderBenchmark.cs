using Aerolune.Platform.Desktop;

namespace Aerolune.Bench.Flight;

/// <summary>Frames per second of the full main-run scene in flight, drawn in the 540 × 960 window as the game draws it.</summary>
static class FlightRenderBenchmark
{
    public static IEnumerable<Figure> Run()
    {
        if (!WindowHost.HasDisplay())
        {
            Console.WriteLine("render.flight_fps: skipped, no display (run under xvfb-run -a)");
            yield break;
        }
        using var flight = FlightRun.Start(options => WindowHost.Open(options, steady: true, scripted: true)
            ?? throw new InvalidOperationException("no window for the benchmark"));
        flight.PastAllParts();
        Action frame = () => flight.Frame();
        for (var i = 0; i < 60; i++) frame();
        var milliseconds = Measure.MedianMillisecondsPerFrame(frame, runs: 7, frames: 60);
        yield return new Figure("render.flight_fps", 1000.0 / milliseconds, "fps");
    }
}
