namespace TolvaranGames.NuvolaPlatform;

public sealed record ConfigSettings
{
    public ulong FetchTimeoutInMilliseconds { get; init; } = 5000;

    /// <summary>A fetch within this time of the last successful one is answered from what it brought.</summary>
    public ulong MinimumFetchIntervalInMilliseconds { get; init; }
}
