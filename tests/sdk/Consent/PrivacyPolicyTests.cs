/*
 * Checks which privacy and terms texts the game shows, the shipped ones or the downloaded ones,
 * and when the policy counts as ready. Each test builds a ConsentRun, with local HTTP servers
 * where it needs addresses, advances the host and then reads the static PrivacyPolicy. Servers are
 * declared ahead of the run, so the run is disposed first, while they still stand.
 */
using Aerolune.Platform;
using Aerolune.Platform.Tests;
using TolvaranGames.PrivacyPolicyPopup;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Sdk.Tests.Consent;

public class PrivacyPolicyTests
{
    const string Downloaded = "# Privacy\n\nDownloaded privacy text.";
    const string DownloadedTerms = "# Terms\n\nDownloaded terms.";

    [Fact]
    public void With_no_addresses_the_texts_are_ready_at_once_as_shipped()
    {
        using var run = new ConsentRun();
        run.Host.RunFrames(2);

        Assert.True(PrivacyPolicy.IsReady);
        Assert.Equal(InitializationResult.Initialized, ConsentRun.Policy.State.Value);
        Assert.Equal(ConsentRun.BuiltInPrivacy, PrivacyPolicy.GetPrivacyPolicy());
        Assert.Equal(ConsentRun.BuiltInTerms, PrivacyPolicy.GetTermsAndConditions());
    }

    public static TheoryData<int, int, string, string> Downloads => new()
    {
        // privacy server status, terms server status, privacy text after, terms text after
        { 200, 200, Downloaded, DownloadedTerms },
        { 500, 200, ConsentRun.BuiltInPrivacy, DownloadedTerms },
        { 200, 404, Downloaded, ConsentRun.BuiltInTerms },
    };

    [Theory]
    [MemberData(nameof(Downloads))]
    public void Each_download_that_succeeds_replaces_its_text_and_a_failed_one_leaves_the_shipped_text(int privacyStatus, int termsStatus, string privacy, string terms)
    {
        using var privacyServer = new LocalHttpServer(privacyStatus, Downloaded);
        using var termsServer = new LocalHttpServer(termsStatus, DownloadedTerms);
        using var run = new ConsentRun(privacyServer.Url("/privacy.md"), termsServer.Url("/terms.md"));

        Assert.True(run.Host.RunUntil(() => PrivacyPolicy.IsReady, 600));

        Assert.Equal(privacy, PrivacyPolicy.GetPrivacyPolicy());
        Assert.Equal(terms, PrivacyPolicy.GetTermsAndConditions());
        // One request each: by the time the policy is ready, a failed download has not been tried
        // again.
        Assert.Equal(1, privacyServer.Requests);
        Assert.Equal(1, termsServer.Requests);
    }

    [Fact]
    public void A_server_slower_than_the_time_out_leaves_the_shipped_texts_and_the_policy_is_ready_at_the_time_out()
    {
        // The four-second delay outlasts the wait for the texts, which the assertions below place
        // between 2.5 and 2.8 seconds.
        using var slow = new LocalHttpServer(200, Downloaded, TimeSpan.FromSeconds(4));
        using var run = new ConsentRun(slow.Url("/privacy.md"), slow.Url("/terms.md"));

        run.Host.RunSeconds(2.3);
        Assert.False(PrivacyPolicy.IsReady);
        Assert.True(run.Host.RunUntil(() => PrivacyPolicy.IsReady, 30));
        Assert.InRange(Time.RealtimeSinceStartup, 2.5f, 2.8f);

        // Three more seconds take the clock past 5.5, beyond the server's four, so a late answer
        // that still replaced a text would show here.
        run.Host.RunSeconds(3);
        Assert.Equal(ConsentRun.BuiltInPrivacy, PrivacyPolicy.GetPrivacyPolicy());
        Assert.Equal(ConsentRun.BuiltInTerms, PrivacyPolicy.GetTermsAndConditions());
    }

    [Fact]
    public void The_consent_manager_looks_up_the_area_only_after_the_texts_are_ready()
    {
        using var slow = new LocalHttpServer(200, Downloaded, TimeSpan.FromSeconds(4));
        using var geolocation = new LocalHttpServer(200, """{"country_code":"FR","country_is_eu":true,"region":"x"}""");
        // Only the privacy address is given, so one slow download is enough to hold everything
        // back.
        using var run = new ConsentRun(slow.Url("/privacy.md"), geolocationUrl: geolocation.Url());

        // At two seconds the download has neither answered nor timed out, so zero geolocation
        // requests means the lookup is waiting for the texts.
        run.Host.RunSeconds(2);
        Assert.Equal(0, geolocation.Requests);
        Assert.False(TolvaranGames.DataUsageConsent.DataUsageConsentManager.IsReady);

        Assert.True(run.RunUntilConsentReady());
        Assert.True(PrivacyPolicy.IsReady);
        Assert.Equal(1, geolocation.Requests);
        Assert.True(ConsentRun.Manager.IsGDPRRequired);
    }
}
