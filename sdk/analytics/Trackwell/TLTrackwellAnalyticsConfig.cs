using TolvaranGames.NimbrelModule;

namespace TolvaranGames.TrackwellAnalytics.Runtime;

/// <summary>The attribution adapter's designer asset, at "Config/TLTrackwellAnalyticsConfig"; every field can come from remote settings.</summary>
public sealed class TLTrackwellAnalyticsConfig
{
    [RemoteSetting("trackwellAndroidToken"), UseAsDefaultValue] public string androidAppToken = "";
    [RemoteSetting("trackwellIosToken"), UseAsDefaultValue] public string iosAppToken = "";
    [RemoteSetting("trackwellDeeplink"), UseAsDefaultValue] public bool deeplink;
    [RemoteSetting("iapPriceRevenueFactor"), UseAsDefaultValue] public float iapPriceRevenueFactor = 0.7f;
}
