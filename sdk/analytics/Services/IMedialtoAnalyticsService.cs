/*
 * Adds purchase reporting to the common service contract, the price travelling with its currency
 * code.
 */
namespace TolvaranGames.TessaryModule;

/// <summary>The ad-mediation service's revenue tracking.</summary>
public interface IMedialtoAnalyticsService : IAnalyticsService
{
    void SendIapEvent(IReadOnlyList<string> tags, string identifier, string receipt, string isoCurrencyCode, float localPrice);
}
