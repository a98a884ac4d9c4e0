namespace Aerolune.Content.Screens;

/// <summary>The prompts' wording; {0} in a format text is filled in by the prompt.</summary>
static class ConsentTexts
{
    public const string DataUsage =
        "We and our partners use data about how you play, such as your device's advertising ID, to show you ads and content that suit you.";

    public const string PrivacyConsent = "Tick the box to accept our privacy policy and the use of your data.";

    /// <summary>{0}: the game's name.</summary>
    public const string ThanksForDownloading = "Thanks for playing {0}!";

    /// <summary>{0}: "allows" or "prevents", as the device's ad-tracking setting is.</summary>
    public const string Consent = "Your device {0} ad tracking. Choose below what we may use your data for; you need to accept the privacy policy to go on.";
}
