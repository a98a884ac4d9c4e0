using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;

namespace Aerolune.Content.Screens;

/// <summary>
/// What the result screens share: the root's veil fades in over the world quickly, the panel pops in once
/// the veil is there, and the same claim and lose-it pair ends each.
/// </summary>
static class ResultParts
{
    public const float VeilSeconds = 0.3f;

    /// <summary>The big claim over the small lose-it; the claim's caption is returned with both buttons.</summary>
    public static (Button Claim, Text ClaimText, Button LoseIt) Choice(Component parent, float claimY, string claim, string loseIt)
    {
        var claimButton = ScreenKit.PrimaryButton(parent, "Claim", claim, new Vector2(0f, claimY));
        var loseItButton = ScreenKit.SecondaryButton(parent, "Lose It", loseIt, new Vector2(0f, claimY - 190f), new Vector2(420f, 120f));
        loseItButton.GetComponentInChildren<Text>()!.FontSize = ScreenMetrics.BodyText;
        return (claimButton, claimButton.GetComponentInChildren<Text>()!, loseItButton);
    }

    /// <summary>The kit's glider pictures in the order the views list them: glider, foot launcher, helicopter, hand glider, blue glider.</summary>
    public static (Sprite? Glider, Sprite? FootLauncher, Sprite? HeliCopter, Sprite? HandGlider, Sprite? BlueGlider) GliderPictures() =>
        (Picture(GliderType.Glider), Picture(GliderType.FootLauncher), Picture(GliderType.HeliCopter), Picture(GliderType.HandGlider), Picture(GliderType.BlueGlider));

    public static Sprite? Picture(GliderType glider) => ScreenIcons.GliderOf(glider) is { } icon ? Sprites.Get(icon) : null;
}
