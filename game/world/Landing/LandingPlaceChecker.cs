using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>One landing place of a platform; its trigger volume carries the tag "LandingPlatformPart".</summary>
public sealed class LandingPlaceChecker : Behaviour
{
    public LandingPlatformController? parentPlatform;
    public int Multiplier { get; set; }

    public void Initialize(LandingPlatformController landingPlatform, int aMultiplier)
    {
        parentPlatform = landingPlatform;
        Multiplier = aMultiplier;
    }
}
