using System.Numerics;

namespace Aerolune.Content.Screens;

/// <summary>Sizes in canvas units at the 1080 × 1920 reference, shared by every screen.</summary>
public static class ScreenMetrics
{
    public const float TitleText = 96f;
    public const float ButtonText = 64f;
    public const float BodyText = 44f;

    /// <summary>The least distance from a screen edge to anything on it.</summary>
    public const float Margin = 48f;

    public const float PanelCorner = 40f;
    public const float ButtonCorner = 56f;

    /// <summary>How far a button's lip shows below its face.</summary>
    public const float ButtonLip = 12f;

    public static readonly Vector2 PrimaryButtonSize = new(720f, 200f);
    public static readonly Vector2 SecondaryButtonSize = new(560f, 160f);
    public const float IconButtonSize = 160f;
    public const float MoneyLabelHeight = 112f;
    public const float FillBarHeight = 56f;

    /// <summary>An icon's share of the round button it sits on.</summary>
    public const float IconOnButton = 0.6f;
}
