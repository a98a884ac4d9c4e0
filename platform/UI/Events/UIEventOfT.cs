/*
 * Hands the same value to each listener in turn, in the order added.
 */
namespace Aerolune.Platform.UI;

public sealed class UIEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners)
        {
            try { listener(value); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
