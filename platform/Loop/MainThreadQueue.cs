using System.Collections.Concurrent;

namespace Aerolune.Platform;

/// <summary>Work finished on other threads (web answers) is handed back here and run at the start of a frame.</summary>
internal sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action action) => queue.Enqueue(action);

    public void Drain()
    {
        while (queue.TryDequeue(out var action))
        {
            try { action(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
