using System.Globalization;
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>
/// The multiplier picker: a half dial coloured by zone, each zone labelled with its multiplier, and a
/// needle on a hub. A needle turned by 0 points up; the gacha's angles turn it counter-clockwise, so its
/// sweep runs from the right end of the dial over the top to the left end.
/// </summary>
static class GachaDial
{
    const string NeedleSprite = "Gacha Needle";
    const string HubSprite = "Gacha Hub";
    const float BandWidth = 0.17f;
    const float LabelRadius = 0.77f;

    static readonly Color[] zoneColors =
    [
        new(0.55f, 0.76f, 1f),
        ScreenPalette.Primary,
        ScreenPalette.Bad,
        ScreenPalette.Primary,
        new(0.55f, 0.76f, 1f),
    ];

    public static void Register()
    {
        Sprites.Register(new Sprite(NeedleSprite,
        [
            Dropped(Polygon(ScreenPalette.Ink, new(0.5f, 1f), new(0f, 0.05f), new(0.5f, 0f), new(1f, 0.05f)), ScreenPalette.Shadow, 4f),
            Polygon(ScreenPalette.Ink, new(0.5f, 1f), new(0f, 0.05f), new(0.5f, 0f), new(1f, 0.05f)),
        ]));
        Sprites.Register(new Sprite(HubSprite,
        [
            Disc(ScreenPalette.Ink, 0.5f, 0.5f, 0.5f),
            Disc(ScreenPalette.Gold, 0.5f, 0.5f, 0.3f),
        ]));
    }

    /// <summary>The dial of <paramref name="radius"/> about <paramref name="centre"/>, its gacha returned with the needle as its picker.</summary>
    public static GachaController Build(Component parent, Vector2 centre, float radius)
    {
        var dial = ScreenKit.Group(parent, "Gacha", centre, new Vector2(2f * radius));
        var gacha = dial.GameObject.AddComponent<GachaController>();
        var borders = ZoneBorders(gacha.minAngle, gacha.maxAngle);
        dial.GameObject.AddComponent<Image>().Sprite = Face(borders);
        dial.GameObject.GetComponent<Image>()!.RaycastTarget = false;
        for (var zone = 0; zone < GachaPrizeTable.Weights.Length; zone++)
            ZoneLabel(dial, zone, (borders[zone] + borders[zone + 1]) / 2f, radius);

        var picker = ScreenKit.Group(dial, "Picker", Vector2.Zero, Vector2.Zero);
        var needleLength = radius * 0.86f;
        ScreenKit.Icon(picker, "Needle", NeedleSprite, new Vector2(0f, needleLength / 2f), needleLength).RectTransform.SizeDelta = new Vector2(radius * 0.12f, needleLength);
        ScreenKit.Icon(dial, "Hub", HubSprite, Vector2.Zero, radius * 0.22f);
        gacha.picker = picker;
        return gacha;
    }

    /// <summary>The needle angles where the zones meet, the two ends included, as the gacha lays them out from the weights.</summary>
    static float[] ZoneBorders(float minAngle, float maxAngle)
    {
        var weights = GachaPrizeTable.Weights;
        var borders = new float[weights.Length + 1];
        borders[0] = minAngle;
        var unit = (maxAngle - minAngle) / weights.Sum();
        for (var i = 0; i < weights.Length; i++) borders[i + 1] = borders[i] + unit * weights[i];
        return borders;
    }

    /// <summary>A needle at angle a points at a − 270 degrees counter-clockwise from the right.</summary>
    static float Direction(float needleAngle) => needleAngle - 270f;

    static Sprite Face(float[] borders)
    {
        var shapes = new List<SpriteShape>
        {
            Arc(ScreenPalette.Shadow, 0.5f, 0.49f, 0.5f, 0.5f, 0f, 180f),
            Arc(Color.White, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 180f),
        };
        for (var zone = 0; zone + 1 < borders.Length; zone++)
            shapes.Add(Arc(zoneColors[zone], 0.5f, 0.5f, 0.47f, BandWidth, Direction(borders[zone]), Direction(borders[zone + 1])));
        shapes.Add(Arc(ScreenPalette.SecondaryLip, 0.5f, 0.5f, 0.3f, 0.012f, 0f, 180f));
        return new Sprite("Gacha Dial", shapes);
    }

    static void ZoneLabel(RectTransform dial, int zone, float needleAngle, float radius)
    {
        var at = At(0f, 0f, radius * LabelRadius, Direction(needleAngle));
        var text = string.Create(CultureInfo.InvariantCulture, $"{GachaPrizeTable.Multiplier(zone)}x");
        var label = ScreenKit.Label(dial, "Zone " + zone, text, at, new Vector2(160f, 80f), ScreenMetrics.ButtonText, TextAnchor.MiddleCenter, Color.White);
        label.Bold = true;
    }
}
