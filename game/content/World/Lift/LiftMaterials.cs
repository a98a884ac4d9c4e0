using Aerolune.Platform;

namespace Aerolune.Content.World.Lift;

/// <summary>The lift platform's palette: a wooden deck on a grey steel frame, red warning posts, a bright glove.</summary>
static class LiftMaterials
{
    public static Material Wood() => new(new Color(0.66f, 0.47f, 0.29f), "Lift wood");
    public static Material Steel() => new(new Color(0.52f, 0.56f, 0.6f), "Lift steel");
    public static Material Warning() => new(new Color(0.88f, 0.18f, 0.14f), "Lift warning");
    public static Material Spring() => new(new Color(0.82f, 0.84f, 0.88f), "Glove spring");
    public static Material Plate() => new(new Color(1f, 0.55f, 0.12f), "Glove plate");
    public static Material Arrow() => new(new Color(1f, 0.86f, 0.16f), "Glove arrow") { Unlit = true };
}
