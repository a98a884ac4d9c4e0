using Aerolune.Platform;
using TolvaranGames.DataUsageConsent;

namespace Aerolune.Host;

/// <summary>
/// The development start that shows the consent flow: the area is pinned instead of looked up, and the
/// prompt is requested once the consent manager is ready. Without it nothing in the game asks for consent.
/// </summary>
public static class ConsentPrompter
{
    static bool asks;

    static ConsentPrompter() => Engine.RegisterReset(() => asks = false);

    public static void PinArea(DataUsageConsentConfig.Area area)
    {
        DataUsageConsentManager.PinnedArea = area;
        asks = true;
    }

    [RuntimeInitializeOnLoad(RuntimeLoadPhase.AfterSceneLoad)]
    static void AskWhenReady()
    {
        if (!asks || DataUsageConsentManager.Instance is not { } manager) return;
        manager.WhenReady(_ => manager.RequestUserConsent(() => Debug.Log($"Data usage consent answered: {manager.GetUserConsentStateForCurrentZone()}")));
    }
}
