using System.Diagnostics;
using Aerolune.Bench.Ui;
using Aerolune.Platform.Desktop;

namespace Aerolune.Bench.Window;

/// <summary>
/// The main screen left alone in a live window on the wall clock, as a player who looks away leaves it:
/// how many frames a second it draws, and how much of one core the whole process spends on it
/// (a software OpenGL under Xvfb draws on the processor, so drawing counts here).
/// </summary>
static class IdleWindowBenchmark
{
    const double MeasuredSeconds = 5;

    public static IEnumerable<Figure> Run()
    {
        if (!WindowHost.HasDisplay())
        {
            Console.WriteLine("window.*: skipped, no display (run under xvfb-run -a)");
            yield break;
        }
        using var host = MainScreenBenchmark.StartAtMainScreen(options => WindowHost.Open(options, scripted: true)
            ?? throw new InvalidOperationException("no window for the benchmark"));
        host.RunSeconds(1);
        var process = Process.GetCurrentProcess();
        var processorBefore = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        var frames = 0;
        for (; watch.Elapsed.TotalSeconds < MeasuredSeconds; frames++) host.RunFrame();
        process.Refresh();
        var processor = (process.TotalProcessorTime - processorBefore).TotalSeconds;
        yield return new Figure("window.idle_main_screen_fps", frames / watch.Elapsed.TotalSeconds, "fps");
        yield return new Figure("window.idle_main_screen_cpu_percent", 100.0 * processor / watch.Elapsed.TotalSeconds, "%");
    }
}
