/*
 * Supplies the demo's colours and materials. Each method makes a new material per call, so a
 * caller that wants to share one keeps the result, as DemoScenery does for its trees and rocks.
 */
using Aerolune.Platform;

namespace Aerolune.Content.Demo;

/// <summary>The demo's palette, after the game's look: grass greens, grey rock, bright platforms.</summary>
public static class DemoMaterials
{
    public static readonly Color TriggerIdle = new(0.3f, 0.75f, 1f, 0.35f);
    public static readonly Color TriggerOccupied = new(1f, 0.55f, 0.1f, 0.55f);

    public static Material Platform() => new(new Color(0.96f, 0.93f, 0.86f), "Platform");
    public static Material PlatformEdge() => new(new Color(1f, 0.62f, 0.16f), "Platform edge");
    public static Material Body() => new(new Color(0.9f, 0.2f, 0.25f), "Body");
    /// <summary>
    /// Both trigger colours have alpha below 1, hence Transparent; it starts idle, matching
    /// DemoTrigger's count of zero.
    /// </summary>
    public static Material Trigger() => new(TriggerIdle, "Trigger") { Transparent = true };
    public static Material Grass() => new(new Color(0.36f, 0.66f, 0.27f), "Grass");
    public static Material Foliage() => new(new Color(0.13f, 0.42f, 0.2f), "Foliage");
    public static Material Bark() => new(new Color(0.42f, 0.29f, 0.18f), "Bark");
    public static Material Rock() => new(new Color(0.55f, 0.56f, 0.58f), "Rock");
}
