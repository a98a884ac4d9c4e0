/*
 * Subscribes to the log on construction and stores each message with its type until Dispose
 * unsubscribes, after which the collected entries can still be read.
 */
namespace Aerolune.Platform;

/// <summary>Collects the log lines written while it is open; for tests and overlays.</summary>
public sealed class LogCapture : IDisposable
{
    readonly List<(string Message, LogType Type)> entries = [];
    readonly Lock gate = new();

    public LogCapture() => Debug.MessageLogged += OnMessage;

    public IReadOnlyList<string> Lines
    {
        get
        {
            // Returns a copy made under the lock, because other threads may log while the caller
            // reads.
            lock (gate) return entries.ConvertAll(e => e.Message);
        }
    }

    public IReadOnlyList<(string Message, LogType Type)> Entries
    {
        get
        {
            lock (gate) return [.. entries];
        }
    }

    void OnMessage(string message, LogType type)
    {
        lock (gate) entries.Add((message, type));
    }

    public void Dispose() => Debug.MessageLogged -= OnMessage;
}
