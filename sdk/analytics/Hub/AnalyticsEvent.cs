namespace TolvaranGames.TessaryModule;

/// <summary>How one game event is named to the services: <see cref="Token"/> for all but the attribution service, which gets <see cref="TrackwellToken"/>.</summary>
public sealed record AnalyticsEvent(string Token, string TrackwellToken, bool IsConversionEvent, int ConversionValue);
