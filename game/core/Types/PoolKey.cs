/*
 * Holds pool keys as compile-time constants, each spelled exactly like its member name.
 */
namespace Aerolune.Types;

public static class PoolKey
{
    public const string MotorParticle = "MotorParticle";
    public const string Sheep = "Sheep";
    public const string Cow = "Cow";
    public const string Chicken = "Chicken";
    public const string Pig = "Pig";
    public const string LandingPlatform = "LandingPlatform";
}
