namespace Aerolune.Platform.UI;

/// <summary>
/// Listeners kept in an array that is replaced, never changed: a call walks the array it started
/// with, so listeners may add or remove listeners while being called. A listener that throws is logged
/// and the others still hear the event.
/// </summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    protected TListener[] Listeners { get; private set; } = [];

    public void AddListener(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes the last time the listener was added; nothing when it never was.</summary>
    public void RemoveListener(TListener listener)
    {
        var index = Array.LastIndexOf(Listeners, listener);
        if (index < 0) return;
        Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
    }

    public void RemoveAllListeners() => Listeners = [];
}
