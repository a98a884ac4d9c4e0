using Aerolune.Platform;
using TolvaranGames.NimbrelModule;
using TolvaranGames.NimbrelNuvolaService;
using TolvaranGames.Orvane.Medialto;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Utilities;
using TolvaranGames.TrackwellAnalytics.Runtime;
using TolvaranGames.Vibrator;

namespace Aerolune.Content.Config;

/// <summary>
/// The designer assets of the maker's packages as this game sets them. No remote setting is bound by
/// the game itself, so the hub's provider map stays empty; events go out under their own names.
/// </summary>
public static class PackageConfigs
{
    /// <summary>The attribution service's app token is a secret of the build, so it comes from the environment.</summary>
    public const string TrackwellTokenVariable = "AEROLUNE_TRACKWELL_APP_TOKEN";

    public static void Register()
    {
        Register(new NimbrelConfig());
        Register(new TLNuvolaRemoteConfigServiceConfig());
        Register(new TessaryConfig { Enabled = true });
        Register(new TLTrackwellAnalyticsConfig { androidAppToken = Environment.GetEnvironmentVariable(TrackwellTokenVariable) ?? "" });
        Register(new TLMedialtoMediationConfig());
        // Banners cover the lower edge where the finger pulls the glider: none unless a placement asks.
        Register(new OrvaneConfig { AutoLoadBannerAfterInit = false });
        Register(new VibratorConfig());
    }

    static void Register<T>(T asset) where T : class => ResourceStore.Register(TLUtility.ConfigPath<T>(), asset);
}
