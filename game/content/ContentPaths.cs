namespace Aerolune.Content;

/// <summary>Where the main scene finds the world templates it copies or pools.</summary>
public static class ContentPaths
{
    public const string LiftPlatform = "World/LiftPlatform";
    public const string LandingPlatform = "World/LandingPlatform";
    public const string BestScoreMarker = "World/BestScoreMarker";
}
