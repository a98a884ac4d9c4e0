using Aerolune.Platform;

namespace TolvaranGames.PrivacyPolicyPopup;

/// <summary>Where the two texts are downloaded from at start, the texts shipped with the game, and the pop-up templates.</summary>
public class PrivacyPolicyConfig
{
    public float requestTimeout = 2.5f;
    public Template? portraitPrefab;
    public Template? wideScreenPrefab;
    public string privacyPolicyUrl = "";
    public string termsAndConditionsUrl = "";

    /// <summary>Markdown; a successful download replaces it for this run only.</summary>
    public string privacyPolicyText = "";

    /// <summary>Markdown; a successful download replaces it for this run only.</summary>
    public string termsAndConditions = "";
}
