namespace TolvaranGames.DataUsageConsent;

/// <summary>The geolocation service's answer; the field names are its JSON keys.</summary>
public sealed class GeolocationInfo
{
    public string? region { get; set; }
    public bool country_is_eu { get; set; }
    public string? country_code { get; set; }

    /// <summary>Which consent rules apply where the answer places the device.</summary>
    public DataUsageConsentConfig.Area Area =>
        country_is_eu || country_code == "UK" ? DataUsageConsentConfig.Area.EuropeEconomicArea
        : country_code == "US" && string.Equals(region, "california", StringComparison.OrdinalIgnoreCase) ? DataUsageConsentConfig.Area.California
        : DataUsageConsentConfig.Area.Safe;
}
