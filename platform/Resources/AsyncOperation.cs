namespace Aerolune.Platform;

/// <summary>Something that finishes on a later frame. Routines can yield it to wait for it.</summary>
public class AsyncOperation
{
    Action<AsyncOperation>? completed;

    public bool IsDone { get; private set; }

    /// <summary>Called on the main thread when the operation is done; at once when it already is.</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone) value(this);
            else completed += value;
        }
        remove => completed -= value;
    }

    internal void Complete()
    {
        if (IsDone) return;
        IsDone = true;
        var listeners = completed;
        completed = null;
        if (listeners is null) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try { ((Action<AsyncOperation>)listener)(this); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
