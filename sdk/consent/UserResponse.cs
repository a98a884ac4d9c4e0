/*
 * Names the player's consent answers, saved as these numbers, and the ad-tracking states.
 */
namespace TolvaranGames.DataUsageConsent;

public enum UserResponse
{
    Unknown = 0,
    Yes = 1,
    No = 2,
}

public enum UserAdTrackingState
{
    Unknown = 0,
    NotAllowed = 1,
    Allowed = 2,
}
