/*
 * Drives the detailed consent prompt in a headless game with simulated clicks and checks what the
 * player's choices store, show and open. Each test starts through StartIn, which pins the area and
 * waits for the consent manager, then opens the prompt through RequestDetailed, which lets half a
 * second pass before the first click. The pinned area and the link opener are static, so a test
 * sets them before the step that reads them.
 */
using System.Numerics;
using Aerolune.Game.Tests.Screens;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using TolvaranGames.DataUsageConsent;
using Area = TolvaranGames.DataUsageConsent.DataUsageConsentConfig.Area;

namespace Aerolune.Game.Tests.Consent;

/// <summary>The game's own prompts, clicked through as a player would, over a game whose area is pinned.</summary>
public class ConsentPromptTests
{
    /// <summary>
    /// The area is pinned in the content callback, as part of the start, and the wait ends as soon
    /// as the manager reports ready, so callers can go on to use its Instance without a null check.
    /// </summary>
    static HeadlessHost StartIn(Area area)
    {
        var host = TestGame.Start(content: () => DataUsageConsentManager.PinnedArea = area);
        Assert.True(host.RunUntil(() => DataUsageConsentManager.IsReady, 600));
        return host;
    }

    /// <summary>
    /// Assert.IsType accepts exactly DetailedConsentView, so a null result or another kind of
    /// prompt fails here instead of at a later click.
    /// </summary>
    static DetailedConsentView RequestDetailed(HeadlessHost host, Action onDismissed)
    {
        var prompt = Assert.IsType<DetailedConsentView>(DataUsageConsentManager.Instance!.RequestUserConsent(onDismissed));
        host.RunSeconds(0.5);
        return prompt;
    }

    public static TheoryData<Area, bool, UserResponse, string> Answers => new()
    {
        // area, tick the ad box, answer stored, the area's own key
        { Area.EuropeEconomicArea, true, UserResponse.Yes, DataUsageConsentManager.UserGDPRConsentKey },
        { Area.EuropeEconomicArea, false, UserResponse.No, DataUsageConsentManager.UserGDPRConsentKey },
        { Area.California, true, UserResponse.Yes, DataUsageConsentManager.UserCCPAConsentKey },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_detailed_prompt_offers_OK_only_once_the_policy_is_accepted_and_the_ad_box_decides_the_answer(Area area, bool tickAds, UserResponse answer, string areaKey)
    {
        using var host = StartIn(area);
        var dismissed = 0;
        var prompt = RequestDetailed(host, () => dismissed++);
        Assert.Equal(DetailedConsentView.Page.Consent, prompt.CurrentPage);

        // The analytics and ad boxes are clicked first to show that neither enables OK; the
        // privacy box alone does.
        Assert.False(prompt.okButton.Interactable);
        host.ClickOn(prompt.analyticsCheckbox.button);
        if (tickAds) host.ClickOn(prompt.adCheckbox.button);
        Assert.False(prompt.okButton.Interactable);
        host.ClickOn(prompt.privacyCheckbox.button);
        Assert.True(prompt.okButton.Interactable);

        host.ClickOn(prompt.okButton);
        host.RunSeconds(1);

        // The answer is stored twice, under the area's own key and under the general one, and the
        // two must agree.
        Assert.Equal(answer, (UserResponse)PlayerPrefs.GetInt(areaKey));
        Assert.Equal(answer, (UserResponse)PlayerPrefs.GetInt(DataUsageConsentManager.UserConsentKey));
        Assert.Equal(1, dismissed);
        Assert.False(prompt.IsAlive());
        // With an answer stored, a new request returns no prompt and calls its callback at once,
        // which takes the count from 1 to 2 without a frame being run.
        Assert.Null(DataUsageConsentManager.Instance!.RequestUserConsent(() => dismissed++));
        Assert.Equal(2, dismissed);
    }

    [Fact]
    public void The_pages_open_from_the_consent_page_and_go_back_and_the_partner_links_open_outside()
    {
        using var host = StartIn(Area.EuropeEconomicArea);
        var links = new RecordingOpener();
        // Set before any link is clicked, so the address lands in the recorder's list.
        TolvaranGames.PrivacyPolicyPopup.ExternalLinks.Opener = links;
        var prompt = RequestDetailed(host, () => { });

        host.ClickOn(prompt.advertisingPartnersButton);
        Assert.True(prompt.advertisingPartnersPage.ActiveSelf);
        Assert.False(prompt.consentPage.ActiveSelf);
        host.RunFrames(2);
        var link = prompt.advertisingLinksContainer.GetComponentInChildren<LinkElement>()!;
        host.ClickOn(link.text);
        Assert.Equal("https://aerolune.example/partners/house-ads", Assert.Single(links.Opened).AbsoluteUri);
        host.ClickOn(prompt.advertisingBackButton);
        Assert.True(prompt.consentPage.ActiveSelf);

        host.ClickOn(prompt.privacyPolicyButton);
        Assert.Equal(DetailedConsentView.Page.PrivacyPolicy, prompt.CurrentPage);
        host.RunFrames(2);
        Assert.StartsWith("# Privacy Policy", prompt.privacyPolicyText.Source);
        Assert.Contains(prompt.privacyPolicyText.Pieces, piece => piece.Block == MarkdownBlockKind.Heading && piece.Text == "Privacy Policy");
    }

    [Fact]
    public void A_second_tap_mid_way_turns_the_tick_back_from_where_it_is()
    {
        using var host = StartIn(Area.EuropeEconomicArea);
        var prompt = RequestDetailed(host, () => { });
        var mark = prompt.adCheckbox.checkmark;

        host.ClickOn(prompt.adCheckbox.button);
        host.RunFrames(3);
        // A full tick takes a tenth of a second, six frames at 60 a second, so three frames leave
        // the mark near half size; the range allows for easing and the click's own frames.
        var halfway = mark.LocalScale.X;
        Assert.InRange(halfway, 0.3f, 0.8f);

        host.ClickOn(prompt.adCheckbox.button);
        Assert.False(prompt.adCheckbox.Checked.Value);
        // The lower bound rules out a snap to nothing and the upper one a restart from full size:
        // from 0.5 the mark may be at most 0.7.
        Assert.InRange(mark.LocalScale.X, 0.2f, halfway + 0.2f);
        // From part-way the mark needs only part of the tenth of a second: from full size it would take six frames.
        Assert.True(host.RunUntil(() => mark.LocalScale == Vector3.Zero, 5));

        host.ClickOn(prompt.adCheckbox.button);
        host.RunSeconds(0.2);
        Assert.Equal(Vector3.One, mark.LocalScale);
    }

    sealed class RecordingOpener : TolvaranGames.PrivacyPolicyPopup.IUrlOpener
    {
        public List<Uri> Opened { get; } = [];

        public void Open(Uri address) => Opened.Add(address);
    }
}
