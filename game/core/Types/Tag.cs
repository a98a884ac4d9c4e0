/*
 * Holds tag strings as constants, each spelled like its member name. LandingPlatform has the same
 * text as PoolKey.LandingPlatform, but the two are separate, so changing one leaves the other as
 * it was.
 */
namespace Aerolune.Types;

public static class Tag
{
    public const string CoinBoosterx3 = "CoinBoosterx3";
    public const string CoinBoosterx2 = "CoinBoosterx2";
    public const string CoinGeo = "CoinGeo";
    public const string Finish = "Finish";
    public const string LandingPlatform = "LandingPlatform";
    public const string LandingPlatformPart = "LandingPlatformPart";
    public const string LiftingPlatform = "LiftingPlatform";
    public const string Player = "Player";
    public const string MainSceneCanvas = "MainSceneCanvas";
    public const string MainCamera = "MainCamera";
}
