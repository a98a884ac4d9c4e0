/*
 * Calls parameterless listeners one after another, in the order added, before Invoke returns.
 */
namespace Aerolune.Platform.UI;

public sealed class UIEvent : ListenerList<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
        {
            try { listener(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
