/*
 * Holds the materials and label colours that the landing templates share; each is a single static
 * instance, so altering one at run time would show on every object that uses it.
 */
using Aerolune.Platform;

namespace Aerolune.Content.World.Landing;

/// <summary>The landing platforms' and markers' palette: bright decks, warm edges, the scenery's greens and greys.</summary>
static class LandingMaterials
{
    public static readonly Material Deck = new(new Color(0.97f, 0.95f, 0.9f), "Platform deck");
    public static readonly Material Edge = new(new Color(1f, 0.62f, 0.16f), "Platform edge");
    public static readonly Material Rock = new(new Color(0.52f, 0.53f, 0.55f), "Rock");
    /// <summary>
    /// Unlit, so light falling on the disc cannot brighten it and spoil the look of a hole.
    /// </summary>
    public static readonly Material CaveMouth = new(new Color(0.08f, 0.07f, 0.07f), "Cave mouth") { Unlit = true };
    public static readonly Material Bark = new(new Color(0.42f, 0.29f, 0.18f), "Bark");
    public static readonly Material Foliage = new(new Color(0.13f, 0.42f, 0.2f), "Foliage");
    public static readonly Material Sign = new(new Color(0.98f, 0.98f, 0.98f), "Sign");
    public static readonly Material Post = new(new Color(0.35f, 0.36f, 0.4f), "Post");

    /// <summary>
    /// Text takes a plain colour through Parts.Label, so these are not materials.
    /// </summary>
    public static readonly Color LabelColor = new(0.12f, 0.12f, 0.16f);
    public static readonly Color BonusLabelColor = new(1f, 0.55f, 0.05f);
    public static readonly Color BestScoreLabelColor = new(0.85f, 0.15f, 0.2f);
}
