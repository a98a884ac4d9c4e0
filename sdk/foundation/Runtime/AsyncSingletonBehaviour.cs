using Aerolune.Platform;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Toolwyn.Runtime;

/// <summary>
/// A scene component that starts asynchronously, found like a <see cref="SingletonBehaviour{T}"/>. Its
/// first result makes it ready; later results still change <see cref="State"/> but answer no waiter again.
/// </summary>
public abstract class AsyncSingletonBehaviour<T> : Behaviour, IAsyncInitialize where T : AsyncSingletonBehaviour<T>
{
    static bool ready;
    static T? instance;

    static AsyncSingletonBehaviour() => Engine.RegisterReset(() =>
    {
        ready = false;
        instance = null;
    });

    Action<InitializationResult>? initStateEvent;
    readonly Subject<InitializationResult> initResult = new(InitializationResult.FailedToInitialize);

    /// <summary>The stored instance while it exists, else the first active one found; null when there is none.</summary>
    public static T? Instance => SceneLookup.Refresh(ref instance);

    public static bool IsReady => ready;

    /// <summary>The current result, for callers that follow later changes too.</summary>
    public Subject<InitializationResult> State => initResult;

    /// <summary>Runs the concrete start-up; calling it again runs it again.</summary>
    public void Initialize() => Initialize(SetState);

    /// <summary>Starts the work and calls <paramref name="setResult"/> when done, at any later time and as often as it likes.</summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);

    public void WhenReady(Action<InitializationResult>? callback)
    {
        if (ready) callback?.Invoke(initResult.Value);
        else initStateEvent += callback;
    }

    public void WhenInitialized(Action? callback) => WhenReady(ReadinessCallbacks.Only(InitializationResult.Initialized, callback));

    public void WhenFailedToInitialize(Action? callback) =>
        WhenReady(ReadinessCallbacks.Only(InitializationResult.FailedToInitialize, callback));

    void SetState(InitializationResult result)
    {
        if (ready)
        {
            initResult.Value = result;
            return;
        }
        ready = true;
        initResult.Value = result;
        ReadinessCallbacks.AnswerAll(ref initStateEvent, initResult.Value);
    }
}
