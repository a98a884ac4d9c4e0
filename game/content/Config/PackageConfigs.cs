using Aerolune.Content.Screens;
using Aerolune.Platform;
using Aerolune.Types;
using TolvaranGames.DataUsageConsent;
using TolvaranGames.KnapselModule;
using TolvaranGames.KnapselModule.Models;
using TolvaranGames.NimbrelModule;
using TolvaranGames.NimbrelNuvolaService;
using TolvaranGames.PrivacyPolicyPopup;
using TolvaranGames.Orvane.Medialto;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Utilities;
using TolvaranGames.TrackwellAnalytics.Runtime;
using TolvaranGames.Vibrator;

namespace Aerolune.Content.Config;

/// <summary>
/// The designer assets of the maker's packages as this game sets them. No remote setting is bound by
/// the game itself, so the hub's provider map stays empty; events go out under their own names.
/// The policy texts' download addresses are settings of the machine, blank (no download) unless set.
/// </summary>
public static class PackageConfigs
{
    /// <summary>The attribution service's app token is a secret of the build, so it comes from the environment.</summary>
    public const string TrackwellTokenVariable = "AEROLUNE_TRACKWELL_APP_TOKEN";
    public const string PrivacyPolicyUrlVariable = "AEROLUNE_PRIVACY_POLICY_URL";
    public const string TermsUrlVariable = "AEROLUNE_TERMS_URL";

    public static void Register()
    {
        var items = KnapselItemIds.Catalogue();
        Register(new NimbrelConfig());
        Register(new TLNuvolaRemoteConfigServiceConfig());
        Register(new TessaryConfig { Enabled = true });
        Register(new TLTrackwellAnalyticsConfig { androidAppToken = Environment.GetEnvironmentVariable(TrackwellTokenVariable) ?? "" });
        Register(new TLMedialtoMediationConfig());
        // Banners cover the lower edge where the finger pulls the glider: none unless a placement asks.
        Register(new OrvaneConfig { NoAdsItem = items[KnapselItemIds.NoAds], AutoLoadBannerAfterInit = false });
        Register(new VibratorConfig());
        Register(new PrivacyPolicyConfig
        {
            portraitPrefab = PolicyPopupTemplates.Portrait,
            wideScreenPrefab = PolicyPopupTemplates.Wide,
            privacyPolicyUrl = Environment.GetEnvironmentVariable(PrivacyPolicyUrlVariable) ?? "",
            termsAndConditionsUrl = Environment.GetEnvironmentVariable(TermsUrlVariable) ?? "",
            privacyPolicyText = PolicyTexts.PrivacyPolicy,
            termsAndConditions = PolicyTexts.TermsOfUse,
        });
        Register(new DataUsageConsentConfig
        {
            promptPrefab = ConsentPromptTemplates.Detailed,
            advertisingPartnerLinks = ["https://aerolune.example/partners/house-ads"],
            analyticsPartnerLinks = ["https://aerolune.example/partners/statistics", "https://aerolune.example/partners/remote-settings"],
        });
        Register(new KnapselConfig { itemDatabase = items });
    }

    static void Register<T>(T asset) where T : class => ResourceStore.Register(TLUtility.ConfigPath<T>(), asset);
}
