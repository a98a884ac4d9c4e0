using Raylib_cs;
using static Aerolune.Desktop.Tests.Looks;

namespace Aerolune.Desktop.Tests;

/// <summary>
/// The house ads as the window draws them over the game (<c>--ads --autoplay --screenshot --at-screen</c>):
/// the interstitial after the third run, the rewarded video, and the banner, checked where each lies at 540 × 960.
/// </summary>
public class HouseAdScreenshotTests
{
    [DisplayTheory]
    [InlineData("Interstitial")]
    [InlineData("RewardedVideo")]
    [InlineData("Banner")]
    public void The_bot_brings_up_the_ad_and_the_window_draws_it_above_the_game(string ad)
    {
        var (shot, output) = GameProcess.ScreenshotOfScreens(ad, seed: 7, keepAs: ad + ".png", "--ads");
        Assert.Equal((540, 960), (shot.Width, shot.Height));

        if (ad == "Banner")
        {
            AtLeast(shot.Share(0, 890, 540, 960, IsWhite), 0.5, "of the bottom strip white");
            return;
        }
        Assert.Contains(ad == "Interstitial" ? "MDLSDK OnInterstitialShow" : "MDLSDK OnVideoShow", output);
        AtLeast(shot.Share(60, 240, 480, 320, IsWhite), 0.5, "of the card's head white");
        AtLeast(shot.Share(0, 800, 540, 960, IsDim), 0.5, "of the game below the card dimmed");
        if (ad == "RewardedVideo")
        {
            AtLeast(shot.Share(130, 700, 410, 760, IsOrange), 0.4, "of the card's button orange");
            AtLeast(shot.Share(30, 110, 140, 150, IsWhite), 0.4, "of the skip button white");
        }
    }

    static bool IsDim(Color p) => p.R < 130 && p.G < 130 && p.B < 160;

    static void AtLeast(double share, double least, string what) =>
        Assert.True(share >= least, $"only {share:P1} {what}; {least:P0} expected");
}
