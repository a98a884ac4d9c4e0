/*
 * Puts the landing scenery's four templates into ResourceStore under fixed paths.
 */
using Aerolune.Platform;

namespace Aerolune.Content.World.Landing;

/// <summary>Registers the landing platform, its two decorations and the best-score marker.</summary>
public static class LandingContent
{
    public const string LandingPlatformPath = "World/LandingPlatform";
    public const string CavePath = "World/Cave";
    public const string TreePath = "World/Tree";
    public const string BestScoreMarkerPath = "World/BestScoreMarker";

    public static void Register()
    {
        // LandingPlatformTemplate.Build loads the cave and the tree by these paths, so both must
        // be in the store before it runs.
        ResourceStore.Register(CavePath, new Template("Cave", DecorationTemplates.Cave));
        ResourceStore.Register(TreePath, new Template("Tree", DecorationTemplates.Tree));
        ResourceStore.Register(LandingPlatformPath, new Template("LandingPlatform", LandingPlatformTemplate.Build));
        ResourceStore.Register(BestScoreMarkerPath, new Template("BestScoreMarker", BestScoreMarkerTemplate.Build));
    }
}
