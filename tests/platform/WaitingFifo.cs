using System.Diagnostics;

namespace Aerolune.Platform.Tests;

/// <summary>
/// A FIFO at a path, with a writer waiting to hand over its content to the first reader that opens it.
/// Opening a FIFO for reading waits for a writer, so a game that opens one without a writer hangs for good.
/// </summary>
sealed class WaitingFifo : IDisposable
{
    readonly string fifo;
    readonly Thread writer;

    public WaitingFifo(string path, string content)
    {
        // A second name for the same FIFO, which stays when the game moves the path aside.
        fifo = System.IO.Path.Combine(System.IO.Path.GetDirectoryName(path)!, "fifo-" + Guid.NewGuid().ToString("N"));
        Run("mkfifo", fifo);
        Run("ln", fifo, path);
        writer = new Thread(() =>
        {
            try { File.WriteAllText(fifo, content); }
            catch (IOException) { }
        });
        writer.Start();
    }

    /// <summary>Whether a reader opened the FIFO and took the writer's content.</summary>
    public bool WasOpened => !writer.IsAlive;

    public void Dispose()
    {
        if (writer.IsAlive) File.OpenRead(fifo).Dispose();
        writer.Join();
        File.Delete(fifo);
    }

    static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{command} failed with {process.ExitCode}");
    }
}
