using Aerolune.Platform;
using Aerolune.Platform.DevConsole;
using Aerolune.Platform.Hosting;

namespace Aerolune.Bench.Ui;

/// <summary>
/// The main screen's headless frame with the developer console open over it: its options refreshed and
/// its figures line rewritten four times a second, and the closed console's cost, which every frame pays.
/// </summary>
static class ConsoleBenchmark
{
    public static IEnumerable<Figure> Run()
    {
        using var host = MainScreenBenchmark.StartAtMainScreen();
        var panel = EngineObject.FindFirstObjectByType<ConsolePanel>() ?? throw new InvalidOperationException("no developer console");
        Action frame = host.RunFrame;
        foreach (var figure in Measure.FrameFigures("ui", frame, unit: "console_closed_frame")) yield return figure;
        host.Keyboard.Press(KeyCode.F1);
        host.RunFrame();
        if (!panel.Console.IsOpen) throw new InvalidOperationException("F1 did not open the console");
        foreach (var figure in Measure.FrameFigures("ui", frame, unit: "console_open_frame")) yield return figure;
    }
}
