/*
 * Tracks a fetch from before its start to success or failure.
 */
namespace TolvaranGames.NuvolaPlatform;

public enum LastFetchStatus
{
    NoFetchYet,
    Pending,
    Success,
    Failure,
}
