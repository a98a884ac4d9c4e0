using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>
/// A picture of each glider in its own livery, seen from where its shape tells best: the three winged
/// ones from above, the paraglider from the front, the autogyro from the side. Registered as sprites
/// under "Glider " plus the type's name.
/// </summary>
static class GliderPictures
{
    const float Outline = 0.018f;
    static readonly Color White = new(0.97f, 0.97f, 0.96f);
    static readonly Color Red = new(0.86f, 0.13f, 0.12f);
    static readonly Color Glass = new(0.3f, 0.5f, 0.66f);
    static readonly Color Blue = new(0.1f, 0.3f, 0.85f);
    static readonly Color Yellow = new(1f, 0.84f, 0.1f);
    static readonly Color Orange = new(1f, 0.5f, 0.08f);
    static readonly Color Cream = new(0.98f, 0.93f, 0.8f);
    static readonly Color Green = new(0.2f, 0.66f, 0.3f);
    static readonly Color DarkGreen = new(0.1f, 0.4f, 0.18f);
    static readonly Color Suit = new(0.75f, 0.12f, 0.16f);
    static readonly Color Steel = new(0.58f, 0.6f, 0.63f);

    public static string Name(GliderType glider) => "Glider " + glider;

    public static Sprite? Get(GliderType glider) => Sprites.Get(Name(glider));

    /// <summary>The pictures in the order the views list them: glider, foot launcher, helicopter, hand glider, blue glider.</summary>
    public static (Sprite? Glider, Sprite? FootLauncher, Sprite? HeliCopter, Sprite? HandGlider, Sprite? BlueGlider) ForViews() =>
        (Get(GliderType.Glider), Get(GliderType.FootLauncher), Get(GliderType.HeliCopter), Get(GliderType.HandGlider), Get(GliderType.BlueGlider));

    public static void Register()
    {
        Add(GliderType.Glider, Sailplane());
        Add(GliderType.FootLauncher, Paraglider());
        Add(GliderType.HeliCopter, Autogyro());
        Add(GliderType.BlueGlider, SleekGlider());
        Add(GliderType.HandGlider, HangGlider());
    }

    static void Add(GliderType glider, IReadOnlyList<SpriteShape> parts) =>
        Sprites.Register(new Sprite(Name(glider), [.. Outlined(ScreenPalette.Ink, Outline, parts)]));

    /// <summary>White, with a long straight wing, red tips and a red tailplane.</summary>
    static SpriteShape[] Sailplane() =>
    [
        Box(White, 0.02f, 0.55f, 0.96f, 0.08f, 0.03f),
        Box(Red, 0.02f, 0.55f, 0.08f, 0.08f, 0.03f),
        Box(Red, 0.9f, 0.55f, 0.08f, 0.08f, 0.03f),
        Box(White, 0.46f, 0.12f, 0.08f, 0.72f, 0.04f),
        Box(Red, 0.34f, 0.12f, 0.32f, 0.06f, 0.02f),
        Oval(Glass, 0.5f, 0.7f, 0.03f, 0.07f),
    ];

    /// <summary>A deep-blue racer with swept wings, white winglets and a V-tail.</summary>
    static SpriteShape[] SleekGlider() =>
    [
        Polygon(Blue, new(0.48f, 0.62f), new(0.48f, 0.5f), new(0.06f, 0.36f), new(0.06f, 0.43f)),
        Polygon(Blue, new(0.52f, 0.5f), new(0.52f, 0.62f), new(0.94f, 0.43f), new(0.94f, 0.36f)),
        Box(White, 0.04f, 0.35f, 0.04f, 0.1f, 0.02f),
        Box(White, 0.92f, 0.35f, 0.04f, 0.1f, 0.02f),
        Polygon(Blue, new(0.49f, 0.2f), new(0.49f, 0.14f), new(0.36f, 0.08f), new(0.36f, 0.12f)),
        Polygon(Blue, new(0.51f, 0.14f), new(0.51f, 0.2f), new(0.64f, 0.12f), new(0.64f, 0.08f)),
        Box(Blue, 0.46f, 0.1f, 0.08f, 0.78f, 0.04f),
        Oval(Glass, 0.5f, 0.74f, 0.03f, 0.07f),
    ];

    /// <summary>A yellow delta wing with an orange keel stripe and the pilot's red suit below it.</summary>
    static SpriteShape[] HangGlider() =>
    [
        Polygon(Yellow, new(0.5f, 0.88f), new(0.03f, 0.26f), new(0.5f, 0.38f)),
        Polygon(Yellow, new(0.5f, 0.88f), new(0.5f, 0.38f), new(0.97f, 0.26f)),
        Bar(Orange, new(0.5f, 0.88f), new(0.5f, 0.38f), 0.06f),
        Oval(Suit, 0.5f, 0.44f, 0.04f, 0.12f),
    ];

    /// <summary>An arched canopy in orange and cream panels, its lines down to the pilot.</summary>
    static SpriteShape[] Paraglider()
    {
        var parts = new List<SpriteShape>();
        const int cells = 7;
        for (var cell = 0; cell < cells; cell++)
        {
            var from = 15f + cell * 150f / cells;
            parts.Add(Arc(cell % 2 == 0 ? Orange : Cream, 0.5f, 0.22f, 0.5f, 0.14f, from, from + 150f / cells));
        }
        parts.Add(Bar(Steel, new(0.08f, 0.36f), new(0.47f, 0.2f), 0.012f));
        parts.Add(Bar(Steel, new(0.92f, 0.36f), new(0.53f, 0.2f), 0.012f));
        parts.Add(Bar(Steel, new(0.3f, 0.6f), new(0.48f, 0.2f), 0.012f));
        parts.Add(Bar(Steel, new(0.7f, 0.6f), new(0.52f, 0.2f), 0.012f));
        parts.Add(Box(Suit, 0.45f, 0.04f, 0.1f, 0.16f, 0.04f));
        parts.Add(Disc(Cream, 0.5f, 0.23f, 0.045f));
        return [.. parts];
    }

    /// <summary>A green round cabin on skids, a tail boom and fin, and the free rotor on its mast.</summary>
    static SpriteShape[] Autogyro() =>
    [
        Bar(DarkGreen, new(0.45f, 0.45f), new(0.9f, 0.52f), 0.06f),
        Polygon(DarkGreen, new(0.84f, 0.5f), new(0.94f, 0.5f), new(0.96f, 0.7f), new(0.9f, 0.7f)),
        Bar(Steel, new(0.44f, 0.58f), new(0.44f, 0.74f), 0.035f),
        Box(Steel, 0.04f, 0.73f, 0.8f, 0.035f, 0.015f),
        Bar(Steel, new(0.22f, 0.18f), new(0.62f, 0.18f), 0.03f),
        Bar(Steel, new(0.32f, 0.19f), new(0.36f, 0.3f), 0.025f),
        Bar(Steel, new(0.52f, 0.19f), new(0.48f, 0.3f), 0.025f),
        Disc(Green, 0.42f, 0.44f, 0.18f),
        Oval(Glass, 0.33f, 0.48f, 0.08f, 0.07f),
    ];
}
