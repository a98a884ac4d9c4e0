using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.TessaryModule;

/// <summary>An analytics or attribution service the hub starts and hands out.</summary>
public interface IAnalyticsService : IAsyncInitialize
{
    /// <summary>Starts the service's own initialisation; it answers through <see cref="IAsyncInitialize.WhenReady"/>.</summary>
    void Initialize();

    /// <summary>Sends an event; parameter values are int, float, long, double or text.</summary>
    void SendCustom(string eventName, IReadOnlyDictionary<string, object>? parameters = null);
}
