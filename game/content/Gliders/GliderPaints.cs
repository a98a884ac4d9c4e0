using Aerolune.Platform;

namespace Aerolune.Content.Gliders;

/// <summary>The colours the gliders share; each design adds its own livery.</summary>
static class GliderPaints
{
    public static readonly Color White = new(0.96f, 0.96f, 0.94f);
    public static readonly Color Black = new(0.1f, 0.1f, 0.11f);
    public static readonly Color Steel = new(0.58f, 0.6f, 0.63f);
    public static readonly Color TintedGlass = new(0.12f, 0.2f, 0.3f);
}
