/*
 * Runs the benchmarks that match the prefixes on the command line and prints the wanted figures to
 * the console. The table pairs a figure prefix with a run method; the loop takes the rows in
 * order, so one benchmark finishes before the next starts. Matching happens twice, first on the
 * row's prefix and then on each figure's full name.
 */
using Aerolune.Bench;
using Aerolune.Bench.Analytics;
using Aerolune.Bench.Animation;
using Aerolune.Bench.Audio;
using Aerolune.Bench.Bonus;
using Aerolune.Bench.Engine;
using Aerolune.Bench.Herd;
using Aerolune.Bench.Flight;
using Aerolune.Bench.Physics;
using Aerolune.Bench.Render;
using Aerolune.Bench.Storage;
using Aerolune.Bench.Tables;
using Aerolune.Bench.Ui;
using Aerolune.Bench.Window;
using Aerolune.Platform;

// Usage: dotnet run -c Release --project bench -- [figure-prefix ...]
var benchmarks = new (string Prefix, Func<IEnumerable<Figure>> Run)[]
{
    ("engine.", LoopBenchmark.Run),
    ("engine.", ReactivateBenchmark.Run),
    ("render.", RenderBenchmark.Run),
    ("physics.", PhysicsBenchmark.Run),
    ("tables.", TablesBenchmark.Run),
    ("store.", StoreBenchmark.Run),
    ("animation.", AnimatorBenchmark.Run),
    ("ui.", CanvasBenchmark.Run),
    ("ui.main_screen", MainScreenBenchmark.Run),
    ("ui.console_", ConsoleBenchmark.Run),
    ("herd.", HerdBenchmark.Run),
    ("flight.", FlightBenchmark.Run),
    ("audio.", MixerBenchmark.Run),
    ("render.flight_", FlightRenderBenchmark.Run),
    ("analytics.", CallLogBenchmark.Run),
    ("window.", IdleWindowBenchmark.Run),
    ("bonus.", BonusBenchmark.Run),
    ("render.bonus_", BonusRenderBenchmark.Run),
};

Debug.WritesToConsole = false;
var wanted = args.Length == 0 ? [""] : args;
foreach (var (prefix, run) in benchmarks)
{
    // Either string may be the longer: "render.flight_fps" begins with both "render." and
    // "render.flight_", so both of those benchmarks run, and the name check below drops the first
    // one's figures.
    if (!wanted.Any(w => prefix.StartsWith(w, StringComparison.Ordinal) || w.StartsWith(prefix, StringComparison.Ordinal))) continue;
    foreach (var figure in run())
        if (wanted.Any(w => figure.Name.StartsWith(w, StringComparison.Ordinal))) Console.WriteLine(figure);
}
