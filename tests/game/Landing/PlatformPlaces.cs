using Aerolune.Controllers;

namespace Aerolune.Game.Tests.Landing;

static class PlatformPlaces
{
    /// <summary>The first, second and third place.</summary>
    public static LandingPlaceChecker[] Places(this LandingPlatformController platform) =>
        [platform.firstPlace!, platform.secondPlace!, platform.thirdPlace!];
}
