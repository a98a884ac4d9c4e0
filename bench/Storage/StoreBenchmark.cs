/*
 * Times one save of a preference store followed by one reopening. Run creates a host on its own
 * temporary folder, fills the store, repeats SaveAndLoad untimed and then reports the median pass.
 * The folder is removed at the end, even on failure.
 */
using Aerolune.Platform.Hosting;
using Aerolune.Platform;
using TolvaranGames.CofrelModule;

namespace Aerolune.Bench.Storage;

/// <summary>Saving and reopening an encrypted store of 1,000 entries of mixed values.</summary>
static class StoreBenchmark
{
    const int Entries = 1000;
    const int Runs = 31;

    public static IEnumerable<Figure> Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "aerolune-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = HeadlessHost.Start(new EngineOptions { DataDirectory = folder, Seed = 1 });
            var store = Cofrel.OnPreferenceStore("bench", null, autosave: false);
            // Cycles through int, float, string and bool. The object cast gives the switch one
            // common type, so each value keeps its own type when boxed.
            for (var i = 0; i < Entries; i++)
                store.Set("key" + i, (i % 4) switch { 0 => i, 1 => i * 0.5f, 2 => (object)("value " + i), _ => i % 3 == 0 });

            void SaveAndLoad()
            {
                store.Save();
                // Guards the figure: a pass that reads back a different number of entries throws
                // instead of being timed.
                if (Cofrel.OnPreferenceStore("bench", null, autosave: false).StoredValues.Count != Entries)
                    throw new InvalidOperationException("the store did not read back");
            }

            for (var i = 0; i < 5; i++) SaveAndLoad();
            yield return new Figure("store.save_load_1000_ms", Measure.MedianMillisecondsPerFrame(SaveAndLoad, Runs, frames: 1), "ms");
        }
        finally
        {
            // The host is disposed on leaving the try block, so it is gone before its folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}
