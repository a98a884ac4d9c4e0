namespace TolvaranGames.Orvane.Medialto.HouseAds;

/// <summary>How the desktop's own ad network behaves, at "Config/HouseAdNetworkConfig".</summary>
public sealed class HouseAdNetworkConfig
{
    public const string NetworkName = "HouseAds";

    public bool StartsSuccessfully { get; init; } = true;

    /// <summary>Seconds of real time a load takes before it succeeds or fails.</summary>
    public float LoadDelay { get; init; } = 1;

    public bool BannerLoadsFail { get; init; }
    public bool InterstitialLoadsFail { get; init; }
    public bool RewardedVideoLoadsFail { get; init; }

    /// <summary>The eCPM each loaded ad reports, in the SDK's unit (a thousand times the revenue thresholds).</summary>
    public double BannerEcpm { get; init; } = 150_000;

    public double InterstitialEcpm { get; init; } = 650_000;
    public double RewardedVideoEcpm { get; init; } = 1_200_000;

    /// <summary>Seconds before an interstitial offers its close button.</summary>
    public float CloseButtonDelay { get; init; } = 2;

    /// <summary>Seconds a rewarded video runs before its reward is due.</summary>
    public float RewardedVideoLength { get; init; } = 5;

    /// <summary>A shown ad runs to its end and closes within the show call, for runs where nobody watches (headless, bots).</summary>
    public bool CompletesAtOnce { get; init; }

    /// <summary>What the ads show; the package's plain faces when none is given.</summary>
    public IHouseAdArt? Art { get; init; }
}
