/*
 * Holds the materials and colours that the bonus scenes' models draw from, so that one change here
 * recolours every piece using that entry. The materials are single shared instances, created once
 * with the class; altering one at run time alters it everywhere it is used. Those marked Unlit
 * show their full colour whatever the scene's light, and the rest are shaded by it.
 */
using Aerolune.Platform;

namespace Aerolune.Content.Bonus;

/// <summary>The bonus worlds' palette: the main world's greens and greys in the field, warm rock and lamp light in the cave, gold for coins.</summary>
static class BonusMaterials
{
    public static readonly Material Grass = new(new Color(0.36f, 0.66f, 0.27f), "Valley grass");
    public static readonly Material Ridge = new(new Color(0.27f, 0.52f, 0.22f), "Valley ridge");
    public static readonly Material Bark = new(new Color(0.42f, 0.29f, 0.18f), "Bark");
    public static readonly Material Foliage = new(new Color(0.13f, 0.42f, 0.2f), "Foliage");
    public static readonly Material Rock = new(new Color(0.52f, 0.53f, 0.55f), "Rock");
    public static readonly Material CaveRock = new(new Color(0.45f, 0.37f, 0.31f), "Cave rock");
    public static readonly Material Stalactite = new(new Color(0.58f, 0.5f, 0.42f), "Stalactite");
    public static readonly Material Lamp = new(new Color(1f, 0.82f, 0.45f), "Lamp") { Unlit = true };
    public static readonly Material Crystal = new(new Color(0.45f, 0.9f, 1f), "Crystal") { Unlit = true };

    /// <summary>
    /// The coin is unlit and its edge is not, so the face stays bright while the edge takes
    /// shading.
    /// </summary>
    public static readonly Material Coin = new(new Color(1f, 0.8f, 0.15f), "Coin") { Unlit = true };
    public static readonly Material CoinEdge = new(new Color(0.85f, 0.58f, 0.08f), "Coin edge");
    /// <summary>
    /// The two booster materials match the multipliers the courses place, 2 and 3, and a course
    /// with another multiplier would need a colour of its own.
    /// </summary>
    public static readonly Material BoosterTwice = new(new Color(0.2f, 0.85f, 1f), "Booster x2") { Unlit = true };
    public static readonly Material BoosterThrice = new(new Color(1f, 0.3f, 0.75f), "Booster x3") { Unlit = true };
    public static readonly Material FlagPole = new(new Color(0.92f, 0.92f, 0.94f), "Flag pole");
    public static readonly Material FlagDark = new(new Color(0.1f, 0.1f, 0.12f), "Flag dark");
    public static readonly Material FlagLight = new(new Color(0.98f, 0.98f, 0.98f), "Flag light");
    public static readonly Material Pin = new(new Color(1f, 0.45f, 0.1f), "Map pin") { Unlit = true };

    public static readonly Material Hull = new(new Color(0.97f, 0.97f, 0.98f), "Hull");
    public static readonly Material Trim = new(new Color(1f, 0.55f, 0.1f), "Trim");
    public static readonly Material DashboardRim = new(new Color(1f, 0.6f, 0.12f), "Dashboard rim") { Unlit = true };
    public static readonly Material Dashboard = new(new Color(0.16f, 0.17f, 0.2f), "Dashboard");
    public static readonly Material Gauge = new(new Color(0.85f, 0.95f, 1f), "Gauge") { Unlit = true };
    public static readonly Material WheelGrip = new(new Color(0.1f, 0.1f, 0.11f), "Wheel grip");

    /// <summary>
    /// The fourth value is alpha: at 0 this blue is fully transparent, while the red flash below
    /// reaches 0.45.
    /// </summary>
    public static readonly Color SkyBorderColor = new(0.55f, 0.8f, 1f, 0f);
    public static readonly Color SkyBorderFlash = new(1f, 0.35f, 0.3f, 0.45f);
    /// <summary>
    /// An alpha of 0.12 leaves the glass mostly see-through, so what lies behind it stays visible.
    /// </summary>
    public static readonly Color BoosterGlassColor = new(1f, 0.78f, 0.15f, 0.12f);
    public static readonly Color BoosterLabel = new(1f, 1f, 1f);
}
