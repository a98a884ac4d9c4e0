/*
 * Assembles a flight chart's card, plots and end marker and wires them into a FlightChart
 * component on the card, which Build returns. No flight data is set here, only colours, layout and
 * reserved room. The curves live in an inset area, while the key words hang on the card itself.
 */
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;

namespace Aerolune.Content.Screens;

/// <summary>The result screens' chart of the last flight, on a pale card with a small key in the colours of its curves.</summary>
static class FlightChartPart
{
    public const float Width = 860f;
    public const float Height = 190f;
    const float Inset = 18f;
    const float KeyText = 30f;
    const float MarkerSize = 30f;
    const float MotorStripShare = 0.14f;

    static readonly Color Card = new(0.9f, 0.95f, 1f);
    static readonly Color HeightColor = ScreenPalette.Accent.WithAlpha(0.5f);
    static readonly Color SpeedColor = ScreenPalette.Primary;
    static readonly Color MotorColor = ScreenPalette.Gold.WithAlpha(0.9f);
    static readonly Color BestColor = ScreenPalette.InkSoft.WithAlpha(0.2f);
    static readonly Sprite CardFace = Sprite.RoundedRectangle("Kit Chart Card", 28f);

    public static FlightChart Build(Component panel, float y)
    {
        var card = ScreenKit.Group(panel, "Flight Chart", new Vector2(0f, y), new Vector2(Width, Height));
        var face = card.GameObject.AddComponent<Image>();
        face.Sprite = CardFace;
        face.Color = Card;
        face.RaycastTarget = false;

        var area = ScreenKit.Filling(card, "Area");
        // Pulling each edge in by 18 leaves 824 by 154 of the 860 by 190 card for the curves.
        area.OffsetMin = new Vector2(Inset);
        area.OffsetMax = new Vector2(-Inset);
        var chart = card.GameObject.AddComponent<FlightChart>();
        chart.area = area;
        // Later siblings draw over earlier ones, so the best height lies at the back and the speed
        // line in front; reordering these calls changes what covers what.
        chart.bestHeight = ScreenKit.Plot(area, "Best Height", PlotStyle.Area, BestColor);
        chart.height = ScreenKit.Plot(area, "Height", PlotStyle.Area, HeightColor);
        chart.motorBand = ScreenKit.Plot(MotorStrip(area), "Motor", PlotStyle.Band, MotorColor);
        chart.speed = ScreenKit.Plot(area, "Speed", PlotStyle.Line, SpeedColor, 6f);
        foreach (var plot in new[] { chart.bestHeight, chart.motorBand, chart.height, chart.speed }) plot.Reserve(FlightProfile.Capacity);
        chart.endMarker = ScreenKit.Icon(area, "End", Sprites.Circle, Vector2.Zero, MarkerSize, anchor: ScreenAnchor.BottomLeft);
        // Positions count from the area's lower left corner, and the central pivot puts the middle
        // of the disc, not its edge, on the point.
        chart.endMarker.RectTransform.Pivot = ScreenAnchor.Centre;
        (chart.landedColor, chart.crashedColor, chart.outOfZoneColor) = (ScreenPalette.Good, ScreenPalette.Bad, ScreenPalette.Accent);

        // Each x is a word's right edge in a box 130 wide: MOTOR spans -160 to -30 and so touches
        // SPEED's edge, leaving no room for a longer word.
        Key(card, "Height Key", "HEIGHT", ScreenPalette.Accent, -300f);
        Key(card, "Speed Key", "SPEED", SpeedColor, -160f);
        Key(card, "Motor Key", "MOTOR", ScreenPalette.GoldDeep, -30f);
        return chart;
    }

    /// <summary>The strip along the chart's foot where the motor's band runs, over the height.</summary>
    static RectTransform MotorStrip(RectTransform area)
    {
        var strip = ScreenKit.Filling(area, "Motor Strip");
        // Only the top anchor drops, to 14% of the area: about 21.6 of its 154 units, at full
        // width.
        strip.AnchorMax = new Vector2(1f, MotorStripShare);
        return strip;
    }

    /// <summary>A small coloured word along the card's top, from its right edge.</summary>
    static void Key(Component card, string name, string word, Color color, float x) =>
        ScreenKit.Label(card, name, word, new Vector2(x, -8f), new Vector2(130f, 40f), KeyText, TextAnchor.UpperRight, color, ScreenAnchor.TopRight).Shadow = null;
}
