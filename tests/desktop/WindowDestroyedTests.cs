/*
 * Starts the game on a private X server, destroys its window from another X connection and checks
 * that the run still ends with exit code 0 and its files written. The game's output is collected
 * by handlers on background threads into one list, guarded by a lock, and one of them signals when
 * start-up is done. The window is destroyed only after that signal, and the output is judged only
 * after the process has ended and its streams are drained.
 */
using System.Diagnostics;

namespace Aerolune.Desktop.Tests;

public class WindowDestroyedTests
{
    /// <summary>
    /// Compared with a whole line of standard output; if the game's wording changes, the wait below
    /// runs out after a minute.
    /// </summary>
    const string StartUpDone = "Remote configurations are initialized.";

    /// <summary>
    /// The game alone on a display of its own, its window destroyed from outside once it has started:
    /// the run ends the ordinary way, with exit code 0, the preferences and the window's placement saved.
    /// </summary>
    [PrivateDisplayFact]
    public void A_window_destroyed_by_the_window_system_ends_the_run_with_everything_saved()
    {
        var (server, display) = VirtualDisplay.Launch();
        var folder = Directory.CreateTempSubdirectory("aerolune-destroyed-").FullName;
        try
        {
            // Only named here, not created: the files found in it at the end were written by this
            // run.
            var data = Path.Combine(folder, "data");
            var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Aerolune.dll"), "--data-dir", data])
            {
                WorkingDirectory = folder,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // Set for the child alone; the test process keeps its own DISPLAY.
            start.Environment["DISPLAY"] = display;
            using var game = Process.Start(start)!;
            var output = new List<string>();
            using var started = new ManualResetEventSlim();
            game.OutputDataReceived += (_, line) =>
            {
                // Null data marks the end of the stream, not an empty line.
                if (line.Data is not { } text) return;
                lock (output) output.Add(text);
                if (text == StartUpDone) started.Set();
            };
            game.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { } text) lock (output) output.Add(text);
            };
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();

            Assert.True(started.Wait(TimeSpan.FromMinutes(1)), "the game did not start");
            // Exactly one match is expected, which holds only because no other game draws on this
            // display.
            Assert.Equal(1, X11.DestroyWindowsTitled(display, "Aerolune"));
            if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            {
                // A game that is still running has to go before its working folder is deleted
                // below.
                game.Kill(entireProcessTree: true);
                Assert.Fail("the game went on without its window");
            }
            // The wait with a timeout can return before the output handlers have finished; this
            // one also waits for them, so the warning is in the list before it is looked for.
            game.WaitForExit();

            lock (output)
            {
                Assert.True(game.ExitCode == 0, $"the game exited with {game.ExitCode}:\n{string.Join('\n', output)}");
                Assert.Contains("Warning: The window was destroyed by the window system; the run ends", output);
            }
            Assert.True(File.Exists(Path.Combine(data, "prefs.json")), "no preferences were saved");
            Assert.True(File.Exists(Path.Combine(data, "window.json")), "the run did not end the ordinary way: the window's placement is missing");
        }
        finally
        {
            if (!server.HasExited) server.Kill();
            server.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
