using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.TessaryModule;

/// <summary>For adapters that are ready when something else is: whichever comes first, that one's answer or the shared start-up time-out.</summary>
public static class StartupTimeout
{
    /// <summary>Calls <paramref name="answer"/> once: with the dependency's result, or with a failure when "InitializationContext" times out first.</summary>
    public static void WaitFor(IAsyncInitialize? dependency, Action<InitializationResult> answer)
    {
        var answered = false;
        void TimedOut()
        {
            if (answered) return;
            answered = true;
            answer(InitializationResult.FailedToInitialize);
        }
        TimeoutManager.GetOrCreateInstance().StartListeningForTimeout(TimeoutManager.InitializationContext, TimedOut);
        dependency?.WhenReady(result =>
        {
            if (answered) return;
            answered = true;
            TimeoutManager.Instance?.StopListeningForTimeout(TimeoutManager.InitializationContext, TimedOut);
            answer(result);
        });
    }
}
