using System.Text;
using System.Threading.Channels;
using Aerolune.Platform;

namespace TolvaranGames.TessaryModule.Desktop;

/// <summary>
/// The record a desktop SDK keeps of its calls: one JSON line per call, appended to
/// "analytics/{service}.jsonl" in the data folder by a background worker, so a frame never waits on the
/// disk. With a collector address the worker posts the lines in batches and remembers in
/// "{service}.sent" how far the collector has them; lines it could not post are posted after the next start.
/// </summary>
public sealed class CallLog : IDisposable
{
    public const string Folder = "analytics";
    static readonly TimeSpan closeWait = TimeSpan.FromSeconds(2);

    readonly Channel<Entry> queue = Channel.CreateUnbounded<Entry>(new UnboundedChannelOptions { SingleReader = true });
    readonly List<string>? memory;
    readonly Task worker;
    readonly Delivery? delivery;
    bool diskFailureLogged;

    CallLog(string service, string? folder, CollectorSettings settings)
    {
        Service = service;
        if (folder is null) memory = [];
        else
        {
            FilePath = Path.Combine(folder, service + ".jsonl");
            if (settings.Address is not null) delivery = new Delivery(service, FilePath, settings);
        }
        worker = Task.Run(Work);
    }

    public string Service { get; }

    /// <summary>The lines file; null for a run without a data folder, whose lines are kept in memory only.</summary>
    public string? FilePath { get; }

    /// <summary>A log in the data folder when the run has one, posting to <paramref name="settings"/> (the environment's when null).</summary>
    public static CallLog Open(string service, CollectorSettings? settings = null)
    {
        var folder = Application.HasDataFolder ? Path.Combine(Application.PersistentDataPath, Folder) : null;
        return new CallLog(service, folder, settings ?? CollectorSettings.FromEnvironment());
    }

    /// <summary>Queues one call; returns at once.</summary>
    public void Write(string call, params IEnumerable<KeyValuePair<string, object?>> fields) =>
        queue.Writer.TryWrite(new Entry(CallLine.Of(call, fields), null));

    /// <summary>The lines of a run without a data folder, in order.</summary>
    public IReadOnlyList<string> MemoryLines
    {
        get
        {
            if (memory is null) return [];
            lock (memory) return [.. memory];
        }
    }

    /// <summary>Completes once every call queued so far is on disk and, with a collector, one post of what is unsent has been tried.</summary>
    public Task Flush()
    {
        var flushed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!queue.Writer.TryWrite(new Entry(null, flushed))) flushed.TrySetResult();
        return flushed.Task;
    }

    /// <summary>Writes what is queued (waiting a little at most) and stops; unsent lines wait on disk for the next start.</summary>
    public void Dispose()
    {
        queue.Writer.TryComplete();
        delivery?.Stop();
        if (!worker.Wait(closeWait)) Debug.LogWarning($"Analytics calls of {Service} were still being written at shut-down");
    }

    async Task Work()
    {
        var reader = queue.Reader;
        var lines = new StringBuilder();
        Task<bool>? waitForLines = null;
        while (true)
        {
            // One wait for lines at a time: a retry that falls due first leaves it standing for the next turn.
            waitForLines ??= reader.WaitToReadAsync().AsTask();
            if (delivery?.NextAttempt is { } due) await Task.WhenAny(waitForLines, Task.Delay(due)).ConfigureAwait(false);
            else await waitForLines.ConfigureAwait(false);
            if (waitForLines.IsCompleted)
            {
                if (!await waitForLines.ConfigureAwait(false)) break;
                waitForLines = null;
            }

            var flushes = new List<TaskCompletionSource>();
            while (reader.TryRead(out var entry))
            {
                if (entry.Line is { } line) lines.Append(line).Append('\n');
                if (entry.Flushed is { } flushed) flushes.Add(flushed);
            }
            Store(lines);
            lines.Clear();
            if (delivery is not null && (flushes.Count > 0 || delivery.IsDue)) await delivery.PostUnsent().ConfigureAwait(false);
            foreach (var flushed in flushes) flushed.TrySetResult();
        }
        while (reader.TryRead(out var left))
        {
            if (left.Line is { } line) lines.Append(line).Append('\n');
            left.Flushed?.TrySetResult();
        }
        Store(lines);
    }

    void Store(StringBuilder lines)
    {
        if (lines.Length == 0) return;
        if (memory is not null)
        {
            lock (memory) memory.AddRange(lines.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.AppendAllText(FilePath!, lines.ToString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One line is enough: a full disk would otherwise flood the log with one warning per call.
            if (diskFailureLogged) return;
            diskFailureLogged = true;
            Debug.LogWarning($"Cannot write the analytics calls of {Service} to {FilePath}: {e.Message}");
        }
    }

    readonly record struct Entry(string? Line, TaskCompletionSource? Flushed);
}
