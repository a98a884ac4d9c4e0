namespace Aerolune.Content;

/// <summary>Where the main scene finds the world templates it copies or pools.</summary>
public static class ContentPaths
{
    public const string LiftPlatform = "World/LiftPlatform";
    public const string LandingPlatform = "World/LandingPlatform";
    public const string BestScoreMarker = "World/BestScoreMarker";
    public const string Sheep = "Animals/Sheep";
    public const string Cow = "Animals/Cow";
    public const string Chicken = "Animals/Chicken";
    public const string Pig = "Animals/Pig";
}
