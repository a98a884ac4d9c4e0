using Aerolune.Platform.Desktop;
using Aerolune.Types;

namespace Aerolune.Bench.Bonus;

/// <summary>
/// Frames per second of a bonus flight over the field, the dearer of the two scenes to draw, the
/// mini-map drawn too, in the 540 × 960 window as the game draws it.
/// </summary>
static class BonusRenderBenchmark
{
    public static IEnumerable<Figure> Run()
    {
        if (!WindowHost.HasDisplay())
        {
            Console.WriteLine("render.bonus_fps: skipped, no display (run under xvfb-run -a)");
            yield break;
        }
        using var flight = BonusRun.Start(StageType.FieldNormal, options => WindowHost.Open(options, steady: true, scripted: true)
            ?? throw new InvalidOperationException("no window for the benchmark"));
        Action frame = flight.Frame;
        for (var i = 0; i < 60; i++) frame();
        yield return new Figure("render.bonus_fps", 1000.0 / Measure.MedianMillisecondsPerFrame(frame, runs: 7, frames: 60), "fps");
    }
}
