/*
 * Builds the object trees of the two data consent prompts and of the row that shows one partner's
 * link. The prompt builders make a veiled canvas, put the view component on it, and then fill the
 * view's fields with the texts, buttons and pages they create. PopupMotion supplies the panel's
 * animator: once the view's close parameter is on, the closing clip plays and then calls back into
 * that view. The detailed prompt is also handed the PartnerLink template and two containers for
 * rows. No answer is read or stored here; the builders just wire up objects.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.DataUsageConsent;

namespace Aerolune.Content.Screens;

/// <summary>The simple consent prompt, the four-page detailed prompt and the partner link row, as this game lays them out.</summary>
public static class ConsentPromptTemplates
{
    const float Width = 980f;
    /// <summary>
    /// Usable width inside a panel: 980 less 40 is 940, less one screen margin on either side.
    /// Texts, rows and page buttons share it, so a change to Width moves them together.
    /// </summary>
    const float Inner = Width - 2f * ScreenMetrics.Margin - 40f;
    static readonly Vector2 SimpleSize = new(Width, 1240f);
    static readonly Vector2 DetailedSize = new(Width, 1680f);
    static readonly Vector2 PageButtonSize = new(Inner, 120f);

    public static readonly Template Simple = new("ConsentPrompt", BuildSimple);
    public static readonly Template Detailed = new("DetailedConsent", BuildDetailed);
    /// <summary>
    /// BuildDetailed reads this field when it runs. It is declared after Detailed, so that builder
    /// must not run while the static fields are still being set, or the view would get null as its
    /// link template.
    /// </summary>
    public static readonly Template PartnerLink = new("PartnerLink", BuildPartnerLink);

    static GameObject BuildSimple()
    {
        var canvas = ConsentPieces.VeiledCanvas("Consent Prompt");
        var view = canvas.GameObject.AddComponent<ConsentPromptView>();
        // The view has to exist before this call, because the callback captures it. Close is a
        // bool here, so it stays on until something clears it, and OnClosed runs after the closing
        // clip has reached its end.
        var (panel, popup) = ConsentPieces.AnimatedPanel(canvas, Vector2.Zero, SimpleSize,
            PopupMotion.Panel(ConsentPromptView.CloseParameter, closeIsTrigger: false, _ => view.OnClosed()));
        view.popupAnimator = popup;
        view.titleText = ScreenKit.Title(panel, "Title", "Data Consent", new Vector2(0f, 500f), Inner);
        view.dataUsageConsentText = ScreenKit.Label(panel, "Data Usage", ConsentTexts.DataUsage, new Vector2(0f, 230f), new Vector2(Inner, 380f));
        view.privacyConsentTextText = ScreenKit.Label(panel, "Privacy Consent", ConsentTexts.PrivacyConsent, new Vector2(0f, -30f), new Vector2(Inner, 160f), color: ScreenPalette.InkSoft);

        var buttons = ScreenKit.Group(panel, "Buttons", new Vector2(0f, -330f), new Vector2(Inner, 420f));
        view.acceptButton = ConsentPieces.TickRow(buttons, "Accept", "I accept", new Vector2(0f, 120f), Inner, out _);
        view.okButton = ScreenKit.PrimaryButton(buttons, "OK", "OK", new Vector2(0f, -110f));
        view.okButton.GameObject.SetActive(false);
        var toggle = buttons.GameObject.AddComponent<Animator>();
        // Both paths start at the Buttons group, which carries the animator. They depend on the
        // names "Accept" and "OK" given above, so renaming either object leaves its curve without
        // a target.
        toggle.Controller = PopupMotion.Toggle(ConsentPromptView.ToggleParameter, "Accept/Box/Tick", "OK");
        view.buttonsAnimator = toggle;
        return canvas.GameObject;
    }

    static GameObject BuildDetailed()
    {
        var canvas = ConsentPieces.VeiledCanvas("Detailed Consent");
        var view = canvas.GameObject.AddComponent<DetailedConsentView>();
        var (panel, popup) = ConsentPieces.AnimatedPanel(canvas, Vector2.Zero, DetailedSize,
            PopupMotion.Panel(DetailedConsentView.CloseParameter, closeIsTrigger: false, _ => view.OnClose()));
        view.popupAnimator = popup;
        view.linkTemplate = PartnerLink;

        var consent = ScreenKit.Filling(panel, "Consent Page");
        view.consentPage = consent.GameObject;
        ScreenKit.Title(consent, "Title", "Your data", new Vector2(0f, 730f), Inner);
        // This text and the consent text below go in with their {0} slot still open, so the labels
        // need formatting before a player reads them.
        view.thanksForDownloadingText = ScreenKit.Label(consent, "Thanks", ConsentTexts.ThanksForDownloading, new Vector2(0f, 600f), new Vector2(Inner, 100f));
        view.consentText = ScreenKit.Label(consent, "Consent", ConsentTexts.Consent, new Vector2(0f, 450f), new Vector2(Inner, 200f), color: ScreenPalette.InkSoft);

        // The ad checkbox and its partners button share a group, so switching off this one object
        // hides both. The page has no layout group: the rows below keep their places and a gap
        // remains.
        var adSection = ScreenKit.Group(consent, "Ad Section", new Vector2(0f, 190f), new Vector2(Inner, 280f));
        view.adCheckboxSection = adSection.GameObject;
        view.adCheckbox = ConsentPieces.Checkbox(adSection, "Ads", "Personalised ads", new Vector2(0f, 70f), Inner);
        view.advertisingPartnersButton = ScreenKit.SecondaryButton(adSection, "Ad Partners", "Our ad partners", new Vector2(0f, -70f), PageButtonSize);

        view.analyticsCheckbox = ConsentPieces.Checkbox(consent, "Analytics", "Play statistics", new Vector2(0f, -30f), Inner);
        view.analyticsPartnersButton = ScreenKit.SecondaryButton(consent, "Analytics Partners", "Our analytics partners", new Vector2(0f, -170f), PageButtonSize);
        view.privacyCheckbox = ConsentPieces.Checkbox(consent, "Privacy", "I accept the privacy policy", new Vector2(0f, -320f), Inner);
        view.privacyPolicyButton = ScreenKit.SecondaryButton(consent, "Read Policy", "Read the privacy policy", new Vector2(0f, -460f), PageButtonSize);
        view.okButton = ScreenKit.PrimaryButton(consent, "OK", "OK", new Vector2(0f, 60f), anchor: ScreenAnchor.Bottom);

        // The helper writes straight into the view's container and back button fields through its
        // out parameters. This method deactivates none of the four pages; the view holds the
        // object of every page to switch between them.
        view.advertisingPartnersPage = PartnersPage(panel, "Advertising Partners", "Ad partners", out view.advertisingLinksContainer, out view.advertisingBackButton);
        view.analyticsPartnersPage = PartnersPage(panel, "Analytics Partners", "Analytics partners", out view.analyticsLinksContainer, out view.analyticsBackButton);

        var privacy = ScreenKit.Filling(panel, "Privacy Policy Page");
        view.privacyPolicyPage = privacy.GameObject;
        ScreenKit.Title(privacy, "Title", "Privacy Policy", new Vector2(0f, 720f), Inner);
        view.privacyPolicyText = ConsentPieces.Markdown(privacy, "Policy", new Vector2(0f, 40f), new Vector2(Inner, 1200f));
        view.privacyBackButton = BackButton(privacy);
        return canvas.GameObject;
    }

    static GameObject PartnersPage(Component panel, string name, string title, out Transform container, out Button back)
    {
        var page = ScreenKit.Filling(panel, name + " Page");
        ScreenKit.Title(page, "Title", title, new Vector2(0f, 720f), Inner);
        var list = ScreenKit.Group(page, "Links", new Vector2(0f, -180f), new Vector2(Inner, 1280f), ScreenAnchor.Top);
        // Stacks the rows added later. With rows 110 high and gaps of 24, nine take 9 × 110 + 8 ×
        // 24 = 1182 of the list's 1280 units, while ten would need 1316.
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 24f;
        container = list;
        back = BackButton(page);
        return page.GameObject;
    }

    static Button BackButton(Component page) =>
        ScreenKit.SecondaryButton(page, "Back", "Back", new Vector2(0f, 60f), anchor: ScreenAnchor.Bottom);

    static GameObject BuildPartnerLink()
    {
        var row = ScreenKit.ScreenRoot("Partner Link");
        row.SizeDelta = new Vector2(Inner, 110f);
        var button = row.GameObject.AddComponent<Image>();
        button.Sprite = ScreenFaces.CardButton;
        var link = row.GameObject.AddComponent<LinkElement>();
        link.button = row.GameObject.AddComponent<Button>();
        // Left empty for the link element to fill. The label is 60 units narrower than the row,
        // which leaves 30 free on either side.
        link.text = ScreenKit.Label(row, "Address", "", Vector2.Zero, new Vector2(Inner - 60f, 90f), ScreenMetrics.BodyText * 0.8f, color: ScreenPalette.Accent);
        return row.GameObject;
    }
}
