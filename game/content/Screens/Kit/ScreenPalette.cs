using Aerolune.Platform;

namespace Aerolune.Content.Screens;

/// <summary>The colours every screen is painted with, so screens made apart look like one game.</summary>
public static class ScreenPalette
{
    /// <summary>The main action: play, claim.</summary>
    public static readonly Color Primary = new(1f, 0.65f, 0.1f);
    public static readonly Color PrimaryLip = new(0.88f, 0.4f, 0.03f);
    public static readonly Color PrimaryShine = new(1f, 0.8f, 0.36f);

    public static readonly Color Secondary = Color.White;
    public static readonly Color SecondaryLip = new(0.76f, 0.8f, 0.88f);

    public static readonly Color Disabled = new(0.75f, 0.77f, 0.8f);
    public static readonly Color DisabledLip = new(0.57f, 0.6f, 0.65f);

    public static readonly Color Panel = Color.White.WithAlpha(0.92f);

    /// <summary>Darkens the world behind a screen that asks for the player's whole attention.</summary>
    public static readonly Color Shade = new(0.05f, 0.07f, 0.16f, ShadeOpacity);
    public const float ShadeOpacity = 0.5f;
    public static readonly Color Shadow = new(0.05f, 0.07f, 0.16f, 0.22f);
    public static readonly Color TextShadow = new(0.3f, 0.12f, 0f, 0.35f);

    /// <summary>Text and pictograms on white.</summary>
    public static readonly Color Ink = new(0.17f, 0.2f, 0.29f);
    public static readonly Color InkSoft = new(0.45f, 0.49f, 0.58f);

    /// <summary>Text on the main action's colour and on the sky.</summary>
    public static readonly Color OnPrimary = Color.White;

    public static readonly Color Gold = new(1f, 0.78f, 0.12f);
    public static readonly Color GoldDeep = new(0.86f, 0.52f, 0.02f);
    public static readonly Color GoldLight = new(1f, 0.9f, 0.45f);

    /// <summary>Money figures: a gold deep enough to read on white.</summary>
    public static readonly Color MoneyText = new(0.93f, 0.58f, 0.02f);

    public static readonly Color Accent = new(0.18f, 0.56f, 0.96f);
    public static readonly Color Good = new(0.3f, 0.78f, 0.36f);
    public static readonly Color Bad = new(0.94f, 0.32f, 0.3f);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Color Track = new(0.17f, 0.2f, 0.29f, 0.25f);
}
