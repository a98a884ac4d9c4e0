namespace TolvaranGames.Orvane.Medialto;

/// <summary>The player's data-protection situation as the ad SDK is told it when it starts.</summary>
public interface IMediationConsent
{
    bool IsGDPRRequired { get; }
    bool IsCCPARequired { get; }

    /// <summary>The player said yes for the area they are in.</summary>
    bool HasConsentForCurrentZone { get; }
}

/// <summary>No consent manager: no regime applies and no consent was given.</summary>
public sealed class NoConsentManager : IMediationConsent
{
    public bool IsGDPRRequired => false;
    public bool IsCCPARequired => false;
    public bool HasConsentForCurrentZone => false;
}
