namespace TolvaranGames.Toolwyn.Utilities;

/// <summary>
/// An observable value. A new subscriber hears the current value at once; after that, every change.
/// Writing an equal value notifies nobody.
/// </summary>
public class Subject<T>
{
    public delegate void SubscriptionCallback(bool init, T value);

    // Delegates are immutable, so subscribing swaps the whole list and a notification in progress
    // keeps the list it began with.
    SubscriptionCallback? e;
    T value;

    public Subject(T initialValue) => value = initialValue;

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value)) return;
            var subscribers = e;
            this.value = value;
            subscribers?.Invoke(false, value);
        }
    }

    public void SetWithoutNotify(T newValue) => value = newValue;

    public void Subscribe(SubscriptionCallback? callback)
    {
        if (callback is null) return;
        callback(true, value);
        e += callback;
    }

    /// <summary>Removes the most recent subscription of <paramref name="callback"/>; nothing when it has none.</summary>
    public void Unsubscribe(SubscriptionCallback? callback) => e -= callback;

    public static implicit operator T(Subject<T> subject) => subject.value;
}
