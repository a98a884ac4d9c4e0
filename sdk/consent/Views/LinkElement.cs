/*
 * Uses the label's own text as the address to open when the button is tapped.
 */
using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.PrivacyPolicyPopup;

namespace TolvaranGames.DataUsageConsent;

/// <summary>A partner's address, opened outside the game when tapped.</summary>
public class LinkElement : Behaviour
{
    public Button button = null!;
    public Text text = null!;

    protected override void OnEnable() => button.OnClick.AddListener(OnClick);

    /// <summary>
    /// Balances OnEnable; otherwise re-enabling could stack a second listener and one tap open the
    /// address twice.
    /// </summary>
    protected override void OnDisable() => button.OnClick.RemoveListener(OnClick);

    void OnClick()
    {
        if (!string.IsNullOrWhiteSpace(text.Content)) ExternalLinks.Open(text.Content);
    }
}
