/*
 * Adds revenue and conversion reporting to the common contract; TessaryUtility looks up this
 * service's separate tokens and the conversion values.
 */
namespace TolvaranGames.TessaryModule;

/// <summary>The attribution service.</summary>
public interface ITrackwellAnalyticsService : IAnalyticsService
{
    void SendAdRevenue(string source, string payload);

    void SendECPMEvent(string eventName, float ecpm, string currency);

    void SendInAppPurchaseRevenueEvent(string eventName, float price, string currency);

    /// <summary>
    /// The transaction id goes before the price and selects this overload.
    /// </summary>
    void SendInAppPurchaseRevenueEvent(string eventName, string transactionId, float price, string currency);

    void UpdateConversion(int conversionValue);
}
