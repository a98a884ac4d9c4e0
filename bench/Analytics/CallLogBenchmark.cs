using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.TessaryModule.Desktop;
using static TolvaranGames.TessaryModule.Desktop.CallLine;

namespace Aerolune.Bench.Analytics;

/// <summary>
/// What a desktop analytics SDK's call costs the frame that makes it (one level event with its four
/// parameters), how long the background writer takes to put a thousand calls on disk, and the processor
/// time four open logs take while nothing is called (their workers must wait, not spin).
/// </summary>
static class CallLogBenchmark
{
    const int Batch = 1000;

    public static IEnumerable<Figure> Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "aerolune-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = HeadlessHost.Start(new EngineOptions { DataDirectory = folder, Seed = 1 });
            using var log = CallLog.Open("bench", CollectorSettings.None);
            var parameters = new Dictionary<string, object> { ["level_no"] = "12", ["money"] = "340", ["score"] = "130", ["distance"] = "128.5" };

            void Call() => log.Write("trackEvent", Field("token", "level12_start"), Field("callbackParameters", parameters));
            void WriteBatch()
            {
                for (var i = 0; i < Batch; i++) Call();
                log.Flush().Wait();
            }

            WriteBatch();
            yield return new Figure("analytics.call_us", Measure.MedianMillisecondsPerFrame(Call, runs: 21, frames: 2000) * 1000, "us");
            yield return new Figure("analytics.call_alloc_bytes", Measure.AllocatedBytesPerFrame(Call, frames: 2000), "bytes");
            log.Flush().Wait();
            yield return new Figure("analytics.write_1000_calls_ms", Measure.MedianMillisecondsPerFrame(WriteBatch, runs: 11, frames: 1), "ms");
            yield return new Figure("analytics.idle_logs_cpu_ms_per_s", IdleProcessorTime(), "ms");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Processor milliseconds the whole process spends in one second with four idle logs open.</summary>
    static double IdleProcessorTime()
    {
        var logs = new[] { "trackwell", "nuvola", "statora", "medialto" }.Select(service => CallLog.Open("idle-" + service, CollectorSettings.None)).ToList();
        try
        {
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            var before = process.TotalProcessorTime;
            Thread.Sleep(1000);
            process.Refresh();
            return (process.TotalProcessorTime - before).TotalMilliseconds;
        }
        finally
        {
            foreach (var log in logs) log.Dispose();
        }
    }
}
