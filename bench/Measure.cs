using System.Diagnostics;

namespace Aerolune.Bench;

static class Measure
{
    /// <summary>
    /// After a warm-up, "<paramref name="prefix"/>.frame_ms" (median) and "<paramref name="prefix"/>.frame_alloc_bytes";
    /// <paramref name="unit"/> names what one call is when it is not a frame ("step").
    /// </summary>
    public static Figure[] FrameFigures(string prefix, Action frame, string unit = "frame")
    {
        for (var i = 0; i < 600; i++) frame();
        return
        [
            new Figure($"{prefix}.{unit}_ms", MedianMillisecondsPerFrame(frame, runs: 21, frames: 500), "ms"),
            new Figure($"{prefix}.{unit}_alloc_bytes", AllocatedBytesPerFrame(frame, frames: 2000), "bytes"),
        ];
    }

    /// <summary>The median of <paramref name="runs"/> timings of <paramref name="frames"/> frames each, in milliseconds per frame.</summary>
    public static double MedianMillisecondsPerFrame(Action frame, int runs, int frames)
    {
        var perFrame = new double[runs];
        for (var run = 0; run < runs; run++)
        {
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++) frame();
            perFrame[run] = watch.Elapsed.TotalMilliseconds / frames;
        }
        Array.Sort(perFrame);
        return perFrame[runs / 2];
    }

    /// <summary>Bytes allocated on this thread per frame over <paramref name="frames"/> frames.</summary>
    public static double AllocatedBytesPerFrame(Action frame, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) frame();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }
}
