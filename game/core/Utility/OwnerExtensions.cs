using Aerolune.Platform;

namespace Aerolune.Utility;

public static class OwnerExtensions
{
    public static Routine DelayedAction(this Component owner, float delay, Action? callback) =>
        CoTimer.RunCoroutine(owner, CoroutineUtil.WaitAndCall(delay, callback));

    /// <summary>A debug log that is switched off; call sites keep their messages for when it is needed again.</summary>
    public static void Print(this Component owner, string key, object? log)
    {
    }
}
