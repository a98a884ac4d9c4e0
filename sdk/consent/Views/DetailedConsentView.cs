/*
 * Set fills in and wires the whole prompt, then opens the consent page; the partner and policy
 * pages are reached by buttons and lead back to it. A ticked box goes through OnCheckboxChanged,
 * which switches the OK button, and OnOkClick stores the answer in DataUsageConsentManager before
 * it starts the closing animation. That animation's end calls OnClose, which reports the
 * dismissal. OnDisable undoes what Set wired, so Set must run again before the prompt can be used
 * after that.
 */
using System.Globalization;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.PrivacyPolicyPopup;

namespace TolvaranGames.DataUsageConsent;

/// <summary>
/// The four-page prompt: consent with three tick boxes, the advertising and analytics partners, and the
/// privacy policy. OK is offered only once the privacy policy is accepted; the ad box alone decides the answer.
/// </summary>
public class DetailedConsentView : ConsentPromptViewBase
{
    public const string CloseParameter = "close";

    public enum Page
    {
        Consent = 0,
        AdvertisingPartners = 1,
        AnalyticsPartners = 2,
        PrivacyPolicy = 3,
    }

    public Animator popupAnimator = null!;
    public GameObject consentPage = null!;
    public GameObject advertisingPartnersPage = null!;
    public GameObject analyticsPartnersPage = null!;
    public GameObject privacyPolicyPage = null!;
    public Text thanksForDownloadingText = null!;
    public Text consentText = null!;
    public GameObject adCheckboxSection = null!;
    public CheckboxElement adCheckbox = null!;
    public CheckboxElement analyticsCheckbox = null!;
    public CheckboxElement privacyCheckbox = null!;
    public Button advertisingPartnersButton = null!;
    public Button analyticsPartnersButton = null!;
    public Button privacyPolicyButton = null!;
    public Button okButton = null!;
    public Button advertisingBackButton = null!;
    public Button analyticsBackButton = null!;
    public Button privacyBackButton = null!;
    public Template linkTemplate = null!;
    public Transform advertisingLinksContainer = null!;
    public Transform analyticsLinksContainer = null!;
    public MarkdownText privacyPolicyText = null!;

    DataUsageConsentConfig? config;
    /// <summary>
    /// Keeps the very delegates that were added, since an inline lambda could not be named again
    /// for removal.
    /// </summary>
    readonly List<(Button Button, Action Listener)> listeners = [];

    public Page CurrentPage { get; private set; }

    public override void Set(DataUsageConsentConfig config)
    {
        this.config = config;
        PrepareConsentPage();
        PrepareLinks(config.AdvertisingPartnerLinks, advertisingLinksContainer, advertisingBackButton);
        PrepareLinks(config.AnalyticsPartnerLinks, analyticsLinksContainer, analyticsBackButton);
        // Read once here, so the page shows whatever text, shipped or downloaded, is held at this
        // moment.
        privacyPolicyText.Source = PrivacyPolicy.GetPrivacyPolicy();
        privacyPolicyText.LinkClicked.AddListener(OpenLink);
        Listen(privacyBackButton, () => OpenPage(Page.Consent));
        OpenPage(Page.Consent);
    }

    void PrepareConsentPage()
    {
        Format(thanksForDownloadingText, Application.ProductName);
        var tracking = DataUsageConsentManager.Instance?.UserAdTracking ?? UserAdTrackingState.Unknown;
        // Unknown and NotAllowed both read as "prevents"; only Allowed gives "allows".
        Format(consentText, tracking == UserAdTrackingState.Allowed ? "allows" : "prevents");
        foreach (var checkbox in Checkboxes)
        {
            // Each box starts unticked, set without notice or animation before its changes are
            // watched.
            checkbox.SetValueNonAnimated(false);
            checkbox.Checked.Subscribe(OnCheckboxChanged);
        }
        Listen(okButton, OnOkClick);
        Listen(advertisingPartnersButton, () => OpenPage(Page.AdvertisingPartners));
        Listen(analyticsPartnersButton, () => OpenPage(Page.AnalyticsPartners));
        Listen(privacyPolicyButton, () => OpenPage(Page.PrivacyPolicy));
    }

    void PrepareLinks(List<string> links, Transform container, Button back)
    {
        foreach (var link in links)
            if (Instantiate(linkTemplate, container).GetComponent<LinkElement>() is { } element) element.text.Content = link;
        Listen(back, () => OpenPage(Page.Consent));
    }

    /// <summary>
    /// The one list of boxes for both subscribing and unsubscribing, so a box added here gets both.
    /// </summary>
    CheckboxElement[] Checkboxes => [adCheckbox, analyticsCheckbox, privacyCheckbox];

    /// <summary>A designer text with a placeholder, filled in; a text that is not a valid format stays as it is.</summary>
    static void Format(Text text, string value)
    {
        // "{0}" becomes the value and a text without a placeholder is unchanged, while a stray "{"
        // or a "{1}" throws and is caught. The result overwrites the placeholder, so a second pass
        // finds nothing to fill.
        try { text.Content = string.Format(CultureInfo.InvariantCulture, text.Content, value); }
        catch (FormatException) { Debug.LogWarning($"'{text.Content}' is not a format text; shown as it is"); }
    }

    void Listen(Button button, Action listener)
    {
        button.OnClick.AddListener(listener);
        listeners.Add((button, listener));
    }

    /// <summary>
    /// Comparing each page with the same argument leaves exactly one active for a named value.
    /// </summary>
    public void OpenPage(Page page)
    {
        CurrentPage = page;
        consentPage.SetActive(page == Page.Consent);
        advertisingPartnersPage.SetActive(page == Page.AdvertisingPartners);
        analyticsPartnersPage.SetActive(page == Page.AnalyticsPartners);
        privacyPolicyPage.SetActive(page == Page.PrivacyPolicy);
    }

    /// <summary>
    /// Runs for a change in any box but reads the privacy box alone: ticking ads leaves OK as it
    /// was.
    /// </summary>
    void OnCheckboxChanged(bool init, bool value) => okButton.Interactable = privacyCheckbox.Checked.Value;

    public void OnOkClick()
    {
        // With the privacy box ticked and the ad box clear, OK is enabled and stores No.
        DataUsageConsentManager.Instance?.SetAdConsent(adCheckbox.Checked.Value ? UserResponse.Yes : UserResponse.No);
        popupAnimator.SetBool(CloseParameter, true);
    }

    /// <summary>Called by the closing animation when it ends.</summary>
    public void OnClose() => NotifyPromptDismissed();

    static void OpenLink(string link) => ExternalLinks.Open(link);

    protected override void OnDisable()
    {
        foreach (var (button, listener) in listeners) button.OnClick.RemoveListener(listener);
        listeners.Clear();
        // Without a call to Set there are no subscriptions to remove.
        if (config is null) return;
        foreach (var checkbox in Checkboxes) checkbox.Checked.Unsubscribe(OnCheckboxChanged);
        privacyPolicyText.LinkClicked.RemoveListener(OpenLink);
    }
}
