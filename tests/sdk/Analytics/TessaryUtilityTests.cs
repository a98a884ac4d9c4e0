/*
 * Checks how TessaryUtility builds event names and how it turns an event name into a service's
 * token, a conversion flag and a conversion value. The name builders are called directly, with no
 * engine running. The lookups depend on the resource Config/TessaryConfig, which takes effect once
 * Tessary.Instance.Initialize has run, so those tests start a host with the asset, initialise the
 * hub and only then ask. An event that the configuration doesn't list answers with its own name,
 * false and 0.
 */
using Aerolune.Platform;
using TolvaranGames.TessaryModule;

namespace TolvaranGames.Sdk.Tests.Analytics;

public class TessaryUtilityTests
{
    /// <summary>
    /// The tests share this object and only read it. Its two entries differ in every field, so an
    /// answer taken from the wrong event or the wrong token fails the assertion.
    /// </summary>
    static readonly TessaryConfig config = new()
    {
        Events =
        {
            ["level3_start"] = new AnalyticsEvent("nv_l3s", "tw_ab12", IsConversionEvent: true, ConversionValue: 7),
            ["level3_fail"] = new AnalyticsEvent("nv_l3f", "tw_cd34", IsConversionEvent: false, ConversionValue: 2),
        },
    };

    /// <summary>
    /// What follows the last dot is put after iap_, and a fail reason is added behind another
    /// underscore. An id without a dot is used whole, and one that ends in a dot leaves the prefix
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("com.tolvaran.aerolune.coins100", null, "iap_coins100")]
    [InlineData("com.tolvaran.aerolune.coins100", "cancelled", "iap_coins100_cancelled")]
    [InlineData("coins100", null, "iap_coins100")]
    [InlineData("coins100", "declined", "iap_coins100_declined")]
    [InlineData("pack.", null, "iap_")]
    public void Purchase_event_names_use_the_last_part_of_the_product_id(string productId, string? failReason, string expected) =>
        Assert.Equal(expected, failReason is null ? TessaryUtility.GetIapEventName(productId) : TessaryUtility.GetIapEventName(productId, failReason));

    [Theory]
    [InlineData(3, "start", "level3_start")]
    [InlineData(0, "complete", "level0_complete")]
    [InlineData(50, "fail", "level50_fail")]
    public void Level_event_names(int level, string eventType, string expected) =>
        Assert.Equal(expected, TessaryUtility.GetLevelEventName(level, eventType));

    [Theory]
    [InlineData(5f, "CPMgreaterthan5")]
    [InlineData(0.05f, "CPMgreaterthan0.05")]
    public void Revenue_event_names_carry_the_threshold_in_plain_decimal_digits(float cpm, string expected)
    {
        var previous = Thread.CurrentThread.CurrentCulture;
        // German writes the decimal separator as a comma, so a name formatted with the thread's
        // culture would end in 0,05 and fail the second case.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try { Assert.Equal(expected, TessaryUtility.GetECPMEventName(cpm)); }
        finally { Thread.CurrentThread.CurrentCulture = previous; }
    }

    /// <summary>
    /// Medialto gets the same token as Nuvola, the first one of the entry: level3_fail gives nv_l3f
    /// there, not tw_cd34.
    /// </summary>
    [Theory]
    [InlineData("level3_start", TessaryServices.Trackwell, "tw_ab12", true, 7)]
    [InlineData("level3_start", TessaryServices.Nuvola, "nv_l3s", true, 7)]
    [InlineData("level3_fail", TessaryServices.Medialto, "nv_l3f", false, 2)]
    [InlineData("level4_start", TessaryServices.Trackwell, "level4_start", false, 0)]
    [InlineData("level4_start", TessaryServices.Nuvola, "level4_start", false, 0)]
    public void Tokens_and_conversions_come_from_the_loaded_configuration_and_unlisted_events_keep_their_name(
        string eventName, string service, string token, bool conversion, int conversionValue)
    {
        using var host = TestEngine.Start(content: () => ResourceStore.Register("Config/TessaryConfig", config));
        Tessary.Instance.Initialize();

        Assert.Equal(token, TessaryUtility.GetToken(eventName, service));
        Assert.Equal(conversion, TessaryUtility.IsConversionEvent(eventName));
        Assert.Equal(conversionValue, TessaryUtility.ConversionValue(eventName));
    }

    [Fact]
    public void Before_the_hub_initialises_and_without_an_asset_every_event_keeps_its_own_name()
    {
        // The asset is registered but the hub is not initialised, which shows that a lookup
        // doesn't load the configuration by itself. The block ends this host before the next one
        // starts.
        using (TestEngine.Start(content: () => ResourceStore.Register("Config/TessaryConfig", config)))
        {
            Assert.Equal("level3_start", TessaryUtility.GetToken("level3_start", TessaryServices.Trackwell));
            Assert.False(TessaryUtility.IsConversionEvent("level3_start"));
        }

        using var host = TestEngine.Start();
        // Capturing has to begin before Initialize, since the warning about the absent asset is
        // logged during that call.
        using var log = new LogCapture();
        Tessary.Instance.Initialize();

        Assert.Equal("level3_start", TessaryUtility.GetToken("level3_start", TessaryServices.Trackwell));
        Assert.Equal(0, TessaryUtility.ConversionValue("level3_start"));
        Assert.Contains(log.Entries, e => e.Type == LogType.Warning && e.Message.Contains("Config/TessaryConfig"));
    }
}
