/*
 * Adds typed calls for standard game events to the common contract. LevelTimeStatManager asks the
 * hub for this interface and keeps its finished timings while none is registered.
 */
namespace TolvaranGames.TessaryModule;

/// <summary>The analytics service with the standard game events.</summary>
public interface INuvolaAnalyticsService : IAnalyticsService
{
    void SendAppOpen();

    void SendCustomInAppPurchase(string token, string itemId, string currencyCode, float price);

    void SendEarnVirtualCurrency(string currency, long amount);

    /// <summary>
    /// Fractional amounts, float included, bind here; int and long bind to the long overload.
    /// </summary>
    void SendEarnVirtualCurrency(string currency, double amount);

    void SendLevelStart(string levelName);

    void SendLevelEnd(string levelName, bool success);

    void SendLevelUp(long level);

    void SendLevelUp(long level, string character);

    void SendScreenView(string screenName);

    /// <summary>
    /// The class comes first here, unlike in the one-argument form.
    /// </summary>
    void SendScreenView(string screenClass, string screenName);

    void SendSpendVirtualCurrency(string currency, string itemName, long amount);

    void SendSpendVirtualCurrency(string currency, string itemName, double amount);

    void SendTutorialBegin();

    void SendTutorialEnd();
}
