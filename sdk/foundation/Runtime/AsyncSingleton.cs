using Aerolune.Platform;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Toolwyn.Runtime;

/// <summary>
/// A plain singleton that starts asynchronously. Only its first result counts: it makes the service
/// ready, and later results are ignored.
/// </summary>
public abstract class AsyncSingleton<T> : Singleton<T>, IAsyncInitialize where T : AsyncSingleton<T>, new()
{
    static bool ready;

    static AsyncSingleton() => Engine.RegisterReset(() => ready = false);

    Action<InitializationResult>? initStateEvent;
    readonly Subject<InitializationResult> initResult = new(InitializationResult.FailedToInitialize);

    public InitializationResult State => initResult.Value;

    /// <summary>Runs the concrete start-up; calling it again runs it again.</summary>
    public void Initialize() => Initialize(SetState);

    /// <summary>Starts the work and calls <paramref name="setResult"/> when done, at any later time.</summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);

    public void WhenReady(Action<InitializationResult>? callback)
    {
        if (ready) callback?.Invoke(initResult.Value);
        else initStateEvent += callback;
    }

    public void WhenInitialized(Action? callback) => WhenReady(ReadinessCallbacks.Only(InitializationResult.Initialized, callback));

    void SetState(InitializationResult result)
    {
        if (ready) return;
        ready = true;
        initResult.Value = result;
        ReadinessCallbacks.AnswerAll(ref initStateEvent, initResult.Value);
    }
}
