/*
 * Checks that a console that fails on every write costs one line on the error stream and nothing
 * else: behaviours keep being called and preferences still reach the disk.
 */
namespace Aerolune.Platform.Tests;

public class LogTests
{
    sealed class Faulty : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("a fault in play");
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_dropped_with_one_line_and_the_game_plays_on()
    {
        using var folder = new TempFolder();
        var (console, errors) = (Console.Out, Console.Error);
        // Writing to /dev/full fails as a full disk does.
        var full = new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
        using var stderr = new StringWriter();
        Console.SetOut(full);
        Console.SetError(stderr);
        try
        {
            using var log = new LogCapture();
            using var host = TestEngine.Start(folder.Path, content: () => new GameObject("faulty").AddComponent<Faulty>());
            PlayerPrefs.SetInt("Money", 7);
            host.RunSeconds(1.0);

            Assert.True(log.Entries.Count(e => e.Type == LogType.Exception) >= 60, "the engine stopped calling the faulty behaviour");
            // A fresh store reads the folder, so the value must come from the file and not from
            // memory.
            Assert.Equal(7, new PreferenceStore(folder.Path, () => 0).GetInt("Money"));
            var reported = stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // At least 60 exceptions were logged, yet only the first failed write may be reported.
            Assert.Single(reported);
            Assert.Contains("the console", reported[0]);
        }
        finally
        {
            // The console streams belong to the whole process, so they are restored before the
            // failing writer is disposed, which may throw again.
            Console.SetOut(console);
            Console.SetError(errors);
            try { full.Dispose(); }
            catch (IOException) { }
        }
    }
}
