using System.Collections;
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Toolwyn.Managers;

/// <summary>
/// Named time-outs that several services share while they start. Each countdown runs on real time,
/// so a slowed or stopped game clock does not hold a time-out back.
/// </summary>
public partial class TimeoutManager : SingletonBehaviour<TimeoutManager>
{
    public const float DefaultTimeout = 10;
    public const string InitializationContext = "InitializationContext";

    readonly Dictionary<string, TimeoutContext> contexts = [];

    [RuntimeInitializeOnLoad(RuntimeLoadPhase.SubsystemRegistration)]
    static void InjectTimeoutManager() => UseInstance(GetOrCreateInstance());

    public static TimeoutManager GetOrCreateInstance()
    {
        if (Instance is { } existing) return existing;
        var created = new GameObject("TimeoutManager").AddComponent<TimeoutManager>();
        DontDestroyOnLoad(created);
        return created;
    }

    /// <summary>Starts a countdown for the context; one already running for it keeps running and fires at its own time.</summary>
    public void CreateContext(string context, float timeoutIn)
    {
        if (contexts.TryGetValue(context, out var existing)) existing.TimedOut = false;
        else contexts.Add(context, existing = new TimeoutContext());
        StartCoroutine(CountDown(existing, timeoutIn));
    }

    /// <summary>
    /// Calls <paramref name="callback"/> once when the context times out, or at once when it already has.
    /// An unknown context is opened with <see cref="DefaultTimeout"/>.
    /// </summary>
    public void StartListeningForTimeout(string context, Action callback)
    {
        if (contexts.TryGetValue(context, out var existing) && existing.TimedOut)
        {
            callback();
            return;
        }
        if (existing is null) CreateContext(context, DefaultTimeout);
        contexts[context].Timeout += callback;
    }

    /// <summary>Withdraws the most recent listening of this same callback; unknown contexts are ignored.</summary>
    public void StopListeningForTimeout(string context, Action callback)
    {
        if (contexts.TryGetValue(context, out var existing)) existing.Timeout -= callback;
    }

    static IEnumerator CountDown(TimeoutContext context, float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        context.Raise();
    }
}
