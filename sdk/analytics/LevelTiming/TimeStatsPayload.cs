namespace TolvaranGames.TessaryModule;

/// <summary>The stored form of the level timings.</summary>
public sealed class TimeStatsPayload
{
    public List<TimeStat?>? List { get; set; } = [];
}
