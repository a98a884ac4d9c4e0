using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>
/// Pictures of the five gliders in their liveries, outlined so they read on white and on the sky: the
/// sailplane, the blue racer and the delta from above, the paraglider from the front, the autogyro from the side.
/// </summary>
static class GliderSilhouettes
{
    const float OutlineWidth = 0.025f;
    static readonly Color Outline = ScreenPalette.Ink;
    static readonly Color White = new(0.97f, 0.97f, 0.95f);
    static readonly Color Glass = new(0.25f, 0.45f, 0.6f);
    static readonly Color Red = new(0.86f, 0.13f, 0.12f);
    static readonly Color Orange = new(1f, 0.5f, 0.08f);
    static readonly Color Cream = new(0.98f, 0.93f, 0.8f);
    static readonly Color Suit = new(0.15f, 0.22f, 0.45f);
    static readonly Color Skin = new(0.93f, 0.75f, 0.6f);
    static readonly Color Green = new(0.2f, 0.66f, 0.3f);
    static readonly Color DarkGreen = new(0.1f, 0.4f, 0.18f);
    static readonly Color Steel = new(0.45f, 0.48f, 0.53f);
    static readonly Color Yellow = new(1f, 0.84f, 0.1f);
    static readonly Color Blue = new(0.1f, 0.3f, 0.85f);

    /// <summary>A long straight white wing with red tips, a slim fuselage and a red tailplane.</summary>
    public static Sprite Sailplane(string name) => new(name, [.. Outlined(Outline, OutlineWidth,
    [
        .. Stroke(White, new Vector2(0.06f, 0.62f), new Vector2(0.94f, 0.62f), 0.1f),
        .. Stroke(Red, new Vector2(0.04f, 0.62f), new Vector2(0.1f, 0.62f), 0.1f),
        .. Stroke(Red, new Vector2(0.9f, 0.62f), new Vector2(0.96f, 0.62f), 0.1f),
        .. Stroke(White, new Vector2(0.5f, 0.86f), new Vector2(0.5f, 0.14f), 0.1f),
        .. Stroke(Red, new Vector2(0.34f, 0.14f), new Vector2(0.66f, 0.14f), 0.08f),
    ]), Oval(Glass, 0.5f, 0.75f, 0.035f, 0.07f)]);

    /// <summary>An orange-and-cream canopy arched over a pilot hanging on his lines.</summary>
    public static Sprite Paraglider(string name)
    {
        var canopy = new List<SpriteShape>();
        const int Cells = 7;
        for (var i = 0; i < Cells; i++)
        {
            var from = 20f + i * 140f / Cells;
            canopy.Add(Arc(i % 2 == 0 ? Orange : Cream, 0.5f, 0.26f, 0.7f, 0.18f, from, from + 140f / Cells));
        }
        var (left, right, pilot) = (At(0.5f, 0.26f, 0.58f, 160f), At(0.5f, 0.26f, 0.58f, 20f), new Vector2(0.5f, 0.22f));
        return new Sprite(name,
        [
            Bar(Steel, left, pilot, 0.012f),
            Bar(Steel, right, pilot, 0.012f),
            Bar(Steel, At(0.5f, 0.26f, 0.58f, 120f), pilot, 0.01f),
            Bar(Steel, At(0.5f, 0.26f, 0.58f, 60f), pilot, 0.01f),
            .. Outlined(Outline, OutlineWidth, canopy),
            .. Outlined(Outline, OutlineWidth, [Disc(Skin, 0.5f, 0.22f, 0.045f), .. Stroke(Suit, new Vector2(0.5f, 0.15f), new Vector2(0.5f, 0.06f), 0.07f)]),
        ]);
    }

    /// <summary>A green autogyro from the side: round cabin, tail boom and fin, skids, a mast with its rotor and a pusher propeller.</summary>
    public static Sprite Autogyro(string name) => new(name, [.. Outlined(Outline, OutlineWidth,
    [
        .. Stroke(DarkGreen, new Vector2(0.04f, 0.78f), new Vector2(0.96f, 0.78f), 0.04f),
        Bar(Steel, new Vector2(0.46f, 0.5f), new Vector2(0.46f, 0.78f), 0.04f),
        .. Stroke(White, new Vector2(0.5f, 0.44f), new Vector2(0.9f, 0.5f), 0.06f),
        Polygon(Green, new Vector2(0.8f, 0.48f), new Vector2(0.86f, 0.68f), new Vector2(0.94f, 0.68f), new Vector2(0.93f, 0.48f)),
        Bar(Steel, new Vector2(0.66f, 0.28f), new Vector2(0.66f, 0.58f), 0.035f),
        Bar(Steel, new Vector2(0.32f, 0.26f), new Vector2(0.28f, 0.16f), 0.025f),
        Bar(Steel, new Vector2(0.5f, 0.26f), new Vector2(0.54f, 0.16f), 0.025f),
        .. Stroke(Steel, new Vector2(0.16f, 0.15f), new Vector2(0.66f, 0.15f), 0.035f),
        Oval(Green, 0.4f, 0.4f, 0.24f, 0.17f),
    ]), Oval(Glass, 0.28f, 0.46f, 0.1f, 0.08f), Disc(DarkGreen, 0.46f, 0.78f, 0.035f)]);

    /// <summary>A yellow delta wing with an orange keel stripe and its pilot below.</summary>
    public static Sprite HangGlider(string name) => new(name, [.. Outlined(Outline, OutlineWidth,
    [
        Polygon(Yellow, new Vector2(0.5f, 0.9f), new Vector2(0.03f, 0.2f), new Vector2(0.5f, 0.34f)),
        Polygon(Yellow, new Vector2(0.5f, 0.9f), new Vector2(0.5f, 0.34f), new Vector2(0.97f, 0.2f)),
    ]), Bar(Orange, new Vector2(0.5f, 0.88f), new Vector2(0.5f, 0.35f), 0.06f), Oval(Red, 0.5f, 0.46f, 0.04f, 0.12f)]);

    /// <summary>A slim deep-blue racer with long swept wings, white winglets and a V-tail.</summary>
    public static Sprite SleekGlider(string name) => new(name, [.. Outlined(Outline, OutlineWidth,
    [
        Polygon(Blue, new Vector2(0.5f, 0.64f), new Vector2(0.04f, 0.43f), new Vector2(0.05f, 0.39f), new Vector2(0.5f, 0.55f)),
        Polygon(Blue, new Vector2(0.5f, 0.64f), new Vector2(0.5f, 0.55f), new Vector2(0.95f, 0.39f), new Vector2(0.96f, 0.43f)),
        .. Stroke(White, new Vector2(0.045f, 0.41f), new Vector2(0.03f, 0.5f), 0.03f),
        .. Stroke(White, new Vector2(0.955f, 0.41f), new Vector2(0.97f, 0.5f), 0.03f),
        .. Stroke(Blue, new Vector2(0.5f, 0.94f), new Vector2(0.5f, 0.14f), 0.065f),
        Bar(Blue, new Vector2(0.5f, 0.17f), new Vector2(0.38f, 0.06f), 0.04f),
        Bar(Blue, new Vector2(0.5f, 0.17f), new Vector2(0.62f, 0.06f), 0.04f),
    ]), Oval(new Color(0.55f, 0.8f, 0.95f), 0.5f, 0.78f, 0.022f, 0.06f)]);
}
