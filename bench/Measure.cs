using System.Diagnostics;

namespace Aerolune.Bench;

static class Measure
{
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
