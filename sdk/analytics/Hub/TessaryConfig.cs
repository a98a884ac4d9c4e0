namespace TolvaranGames.TessaryModule;

/// <summary>The hub's designer asset, at "Config/TessaryConfig": the service tokens of each game event.</summary>
public sealed class TessaryConfig
{
    public bool Enabled { get; set; }

    public Dictionary<string, AnalyticsEvent> Events { get; init; } = [];
}
