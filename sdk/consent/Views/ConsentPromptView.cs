/*
 * Wires two buttons while enabled: accept flips toggleState and the button animation, and OK
 * stores Yes through DataUsageConsentManager and starts the closing animation. That animation's
 * end calls OnClosed, which lets the manager run the caller's callback and destroy the prompt.
 */
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace TolvaranGames.DataUsageConsent;

/// <summary>The simple prompt: the player ticks the acceptance, then confirms; the answer is always yes.</summary>
public class ConsentPromptView : ConsentPromptViewBase
{
    public const string ToggleParameter = "toggle";
    public const string CloseParameter = "close";

    public Animator popupAnimator = null!;
    public Animator buttonsAnimator = null!;
    public Button acceptButton = null!;
    public Button okButton = null!;
    public Text titleText = null!;
    public Text dataUsageConsentText = null!;
    public Text privacyConsentTextText = null!;

    bool toggleState;

    public bool ToggleState => toggleState;

    protected override void OnEnable()
    {
        acceptButton.OnClick.AddListener(Toggle);
        okButton.OnClick.AddListener(Ok);
    }

    protected override void OnDisable()
    {
        acceptButton.OnClick.RemoveListener(Toggle);
        okButton.OnClick.RemoveListener(Ok);
    }

    /// <summary>
    /// The area picks the title; in a Safe area, or without a manager, the template's own title
    /// stays.
    /// </summary>
    public override void Set(DataUsageConsentConfig config)
    {
        if (DataUsageConsentManager.Instance is not { } manager) return;
        if (manager.IsCCPARequired) titleText.Content = "CCPA Consent";
        else if (manager.IsGDPRRequired) titleText.Content = "GDPR Consent";
    }

    public void Toggle()
    {
        toggleState = !toggleState;
        buttonsAnimator.SetBool(ToggleParameter, toggleState);
    }

    public void Ok()
    {
        // Stored before closing starts, so the answer is there when the dismissal callback runs.
        DataUsageConsentManager.Instance?.SetAdConsent(UserResponse.Yes);
        popupAnimator.SetBool(CloseParameter, true);
    }

    /// <summary>Called by the closing animation when it ends.</summary>
    public void OnClosed() => NotifyPromptDismissed();
}
