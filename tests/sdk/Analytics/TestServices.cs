/*
 * Test doubles for analytics services, which let a test decide when and how a service answers its
 * initialisation. TestService writes each start to a journal that several services can share, so a
 * test can read the order of starts, and it keeps custom events in Sent. Callbacks passed to
 * WhenReady wait until Answer is called and run at once after that. TestNuvolaService adds the
 * standard events as empty methods, so calls to them leave no trace.
 */
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Sdk.Tests.Analytics;

/// <summary>
/// A service that answers when the test says so (or at once with <c>answerAtStart</c>) and keeps what it
/// was sent. Every start is written to <c>journal</c> under the service's name.
/// </summary>
class TestService(string name, List<string> journal, InitializationResult? answerAtStart = null, bool throwsAtStart = false)
    : IAnalyticsService
{
    /// <summary>
    /// Callbacks waiting for the answer, or null when none wait.
    /// </summary>
    Action<InitializationResult>? waiters;
    InitializationResult? result;

    public List<(string Name, IReadOnlyDictionary<string, object>? Parameters)> Sent { get; } = [];

    public void Initialize()
    {
        // Written before the throw, so that a start that fails still shows up in the order of
        // starts.
        journal.Add(name);
        if (throwsAtStart) throw new InvalidOperationException($"{name} cannot start");
        if (answerAtStart is { } answer) Answer(answer);
    }

    /// <summary>
    /// The first answer is final and later ones are ignored. The result is stored and the waiters
    /// cleared before the callbacks run, so a callback that calls WhenReady again is answered at
    /// once instead of being queued on a list already spent.
    /// </summary>
    public void Answer(InitializationResult answer)
    {
        if (result is not null) return;
        result = answer;
        var answering = waiters;
        waiters = null;
        answering?.Invoke(answer);
    }

    /// <summary>
    /// A null callback is harmless in both branches: the invocation is skipped, and adding null to
    /// a delegate leaves it unchanged.
    /// </summary>
    public void WhenReady(Action<InitializationResult>? callback)
    {
        if (result is { } known) callback?.Invoke(known);
        else waiters += callback;
    }

    public void SendCustom(string eventName, IReadOnlyDictionary<string, object>? parameters = null) => Sent.Add((eventName, parameters));
}

/// <summary>The analytics service with the standard events; only custom events matter to the hub's own package.</summary>
sealed class TestNuvolaService(List<string> journal, InitializationResult? answerAtStart = InitializationResult.Initialized)
    : TestService("nuvola", journal, answerAtStart), INuvolaAnalyticsService
{
    /// <summary>
    /// Suits tests that don't look at the order of starts: no caller holds this journal, and the
    /// default answer makes Initialize report Initialized at once.
    /// </summary>
    public TestNuvolaService() : this([]) { }

    public void SendAppOpen() { }
    public void SendCustomInAppPurchase(string token, string itemId, string currencyCode, float price) { }
    public void SendEarnVirtualCurrency(string currency, long amount) { }
    public void SendEarnVirtualCurrency(string currency, double amount) { }
    public void SendLevelStart(string levelName) { }
    public void SendLevelEnd(string levelName, bool success) { }
    public void SendLevelUp(long level) { }
    public void SendLevelUp(long level, string character) { }
    public void SendScreenView(string screenName) { }
    public void SendScreenView(string screenClass, string screenName) { }
    public void SendSpendVirtualCurrency(string currency, string itemName, long amount) { }
    public void SendSpendVirtualCurrency(string currency, string itemName, double amount) { }
    public void SendTutorialBegin() { }
    public void SendTutorialEnd() { }
}
