using System.Numerics;

namespace Aerolune.Content.Screens;

/// <summary>Where the pieces of the header and of the main screen under it sit on the 1080 × 1920 reference.</summary>
static class MainScreenLayout
{
    public const float HeaderHeight = 150f;
    public const float CornerButtonsTop = HeaderHeight + 40f;
    public const float CornerButtonsGap = 40f;

    public static readonly Vector2 PlayButtonSize = new(700f, 190f);
    public const float PlayButtonBottom = 80f;

    public static readonly Vector2 UpgradeCardSize = new(316f, 340f);
    public const float UpgradeCardsBottom = PlayButtonBottom + 190f + 30f;
    public const float UpgradeCardSpacing = 334f;

    /// <summary>Level with the glider as it rests on the lift platform.</summary>
    public const float GliderArrowsHeight = -100f;

    public static readonly Vector2 ComingSoonSize = new(400f, 100f);
}
