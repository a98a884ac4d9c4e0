/*
 * Holds the consent areas and the designer's settings for the prompt. DataUsageConsentManager
 * loads one at start, or keeps a blank one if none is found, and passes it to the prompt's Set.
 */
using Aerolune.Platform;

namespace TolvaranGames.DataUsageConsent;

/// <summary>The designer's consent prompt and its partner links.</summary>
public class DataUsageConsentConfig
{
    /// <summary>
    /// Safe, at zero, is also where a failed or skipped look-up ends.
    /// </summary>
    public enum Area
    {
        Safe = 0,
        EuropeEconomicArea = 1,
        California = 2,
    }

    public Template? promptPrefab;
    public List<string> advertisingPartnerLinks = [];
    public List<string> analyticsPartnerLinks = [];
    public bool iosATTFollowUp;
    public string usageDescription = "Your data will only be used to deliver personalized ads and content to you";
    public bool simulate;
    public float checkDelay;
    public Area debugArea;

    public Template? PromptPrefab => promptPrefab;
    public List<string> AdvertisingPartnerLinks => advertisingPartnerLinks;
    public List<string> AnalyticsPartnerLinks => analyticsPartnerLinks;
    public bool IosATTFollowUp => iosATTFollowUp;
    public string UsageDescription => usageDescription;
}
