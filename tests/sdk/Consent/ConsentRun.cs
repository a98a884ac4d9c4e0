using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.DataUsageConsent;
using TolvaranGames.PrivacyPolicyPopup;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Sdk.Tests.Consent;

/// <summary>
/// A start with the privacy texts and the consent manager as the game has them at load, the policy
/// addresses and the geolocation settings given, and links going to a recording opener.
/// </summary>
sealed class ConsentRun : IDisposable
{
    public const string BuiltInPrivacy = "# Privacy\n\nShipped privacy text.";
    public const string BuiltInTerms = "# Terms\n\nShipped terms.";

    readonly HeadlessHost host;

    public ConsentRun(string privacyUrl = "", string termsUrl = "", string? geolocationUrl = null, string? geolocationKey = null,
        NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork)
    {
        Environment.SetEnvironmentVariable(GeolocationService.UrlVariable, geolocationUrl);
        Environment.SetEnvironmentVariable(GeolocationService.KeyVariable, geolocationKey);
        host = TestEngine.Start(managers: true, package: typeof(DataUsageConsentManager).Assembly, reachability: reachability, content: () =>
        {
            ResourceStore.Register(TLUtility.ConfigPath<PrivacyPolicyConfig>(), new PrivacyPolicyConfig
            {
                privacyPolicyUrl = privacyUrl,
                termsAndConditionsUrl = termsUrl,
                privacyPolicyText = BuiltInPrivacy,
                termsAndConditions = BuiltInTerms,
            });
            ResourceStore.Register(TLUtility.ConfigPath<DataUsageConsentConfig>(), new DataUsageConsentConfig());
        });
        ExternalLinks.Opener = Links;
    }

    public HeadlessHost Host => host;
    public RecordingOpener Links { get; } = new();
    public static PrivacyPolicy Policy => PrivacyPolicy.Instance!;
    public static DataUsageConsentManager Manager => DataUsageConsentManager.Instance!;

    /// <summary>Runs until the consent manager is ready; false when it is not within <paramref name="seconds"/>.</summary>
    public bool RunUntilConsentReady(double seconds = 10) => host.RunUntil(() => DataUsageConsentManager.IsReady, (int)(seconds * 60));

    public void Dispose()
    {
        host.Dispose();
        Environment.SetEnvironmentVariable(GeolocationService.UrlVariable, null);
        Environment.SetEnvironmentVariable(GeolocationService.KeyVariable, null);
    }
}

sealed class RecordingOpener : IUrlOpener
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
