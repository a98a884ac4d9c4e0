using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>Pictograms of the three upgrades: a speedometer, a lightning bolt and a stack of coins going up.</summary>
static class UpgradeIcons
{
    static readonly Color Spark = new(0.25f, 0.72f, 1f);
    static readonly Color SparkDeep = new(0.1f, 0.45f, 0.85f);
    static readonly Color UpGreenDeep = new(0.15f, 0.55f, 0.22f);

    /// <summary>A gauge from green through yellow to red with the needle far over.</summary>
    public static Sprite Speed(string name)
    {
        const float X = 0.5f, Y = 0.32f;
        return new Sprite(name,
        [
            Arc(ScreenPalette.Ink, X, Y, 0.48f, 0.2f, -8f, 188f),
            Arc(ScreenPalette.Good, X, Y, 0.42f, 0.11f, 124f, 180f),
            Arc(ScreenPalette.Gold, X, Y, 0.42f, 0.11f, 60f, 120f),
            Arc(ScreenPalette.Bad, X, Y, 0.42f, 0.11f, 0f, 56f),
            .. Stroke(ScreenPalette.Ink, new Vector2(X, Y), At(X, Y, 0.33f, 32f), 0.08f),
            Disc(ScreenPalette.Ink, X, Y, 0.1f),
        ]);
    }

    /// <summary>A blue lightning bolt: two overlapping triangles.</summary>
    public static Sprite MotorPower(string name)
    {
        SpriteShape[] bolt =
        [
            Polygon(Spark, new Vector2(0.64f, 0.97f), new Vector2(0.2f, 0.44f), new Vector2(0.57f, 0.48f)),
            Polygon(Spark, new Vector2(0.43f, 0.52f), new Vector2(0.8f, 0.56f), new Vector2(0.36f, 0.03f)),
        ];
        return new Sprite(name, [.. bolt.Select(part => Dropped(part, SparkDeep)), .. bolt]);
    }

    /// <summary>Three coins stacked, seen from the side, and a green arrow rising beside them.</summary>
    public static Sprite Income(string name)
    {
        var coins = new List<SpriteShape>();
        for (var i = 0; i < 3; i++)
        {
            var y = 0.16f + i * 0.14f;
            coins.Add(Oval(ScreenPalette.GoldDeep, 0.4f, y, 0.3f, 0.1f));
            coins.Add(Box(ScreenPalette.GoldDeep, 0.1f, y, 0.6f, 0.06f));
            coins.Add(Oval(ScreenPalette.Gold, 0.4f, y + 0.06f, 0.3f, 0.1f));
        }
        coins.Add(Oval(ScreenPalette.GoldLight, 0.4f, 0.5f, 0.17f, 0.05f));
        SpriteShape[] arrow =
        [
            Polygon(ScreenPalette.Good, new Vector2(0.66f, 0.66f), new Vector2(0.82f, 0.92f), new Vector2(0.98f, 0.66f)),
            Box(ScreenPalette.Good, 0.76f, 0.4f, 0.12f, 0.28f),
        ];
        return new Sprite(name, [.. coins, .. arrow.Select(part => Dropped(part, UpGreenDeep, 4f)), .. arrow]);
    }
}
