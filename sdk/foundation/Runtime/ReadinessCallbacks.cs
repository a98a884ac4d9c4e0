namespace TolvaranGames.Toolwyn.Runtime;

/// <summary>The readiness steps both asynchronous singleton bases share.</summary>
internal static class ReadinessCallbacks
{
    /// <summary>A waiter that passes the call on only for the <paramref name="wanted"/> result.</summary>
    public static Action<InitializationResult> Only(InitializationResult wanted, Action? callback) => result =>
    {
        if (result == wanted) callback?.Invoke();
    };

    /// <summary>Answers every waiter once: the raise takes the list as it stands and leaves it empty.</summary>
    public static void AnswerAll(ref Action<InitializationResult>? waiters, InitializationResult result)
    {
        var answering = waiters;
        waiters = null;
        answering?.Invoke(result);
    }
}
