/*
 * Starts the game on one gallery page per test, takes the picture at frame 3 and checks chosen
 * pixels with the Looks predicates. Large flat pieces are checked at one point, small or detailed
 * ones by searching a rectangle, and the dial by points computed from its centre. Moving a piece
 * in the layout means moving its coordinates here.
 */
using static Aerolune.Desktop.Tests.Looks;

namespace Aerolune.Desktop.Tests;

/// <summary>
/// The screen kit's gallery pages as the window draws them. The points are where the pieces lie in the
/// pages' fixed layout at 540 × 960 (a canvas unit is half a pixel), y from the top.
/// </summary>
public class ScreenGalleryTests
{
    [DisplayFact]
    public void The_pieces_page_shows_an_orange_main_button_a_grey_disabled_one_a_gold_coin_and_a_part_filled_bar_on_a_white_panel()
    {
        var (shot, _) = GameProcess.Screenshot(3, "--gallery", "pieces");

        AssertSky(shot[270, 4]);
        Assert.True(IsOrange(shot[130, 420]), $"the main button's face {shot[130, 420]} is not yellow-orange");
        Assert.True(IsGrey(shot[330, 545]), $"the disabled button's face {shot[330, 545]} is not grey");
        Assert.True(IsWhite(shot[40, 600]), $"the panel {shot[40, 600]} is not white");
        // One gold pixel anywhere in the box is enough, so the coin's exact outline does not
        // matter.
        Assert.Contains(shot.Pixels(30, 30, 80, 75), IsGold);
        Assert.True(IsOrange(shot[120, 590]), $"the bar's filled part {shot[120, 590]} is not yellow-orange");
        Assert.True(IsGrey(shot[450, 590]), $"the bar's empty track {shot[450, 590]} is not grey");

        // The caption is white with a warm drop below it.
        var caption = shot.Pixels(220, 405, 320, 435);
        Assert.Contains(caption, IsWhite);
        // The drop is told from the white caption by red at least 91 above blue, which white
        // cannot have.
        Assert.Contains(caption, p => p.R > 150 && p.R > p.B + 90 && p.G < 150);
    }

    [DisplayFact]
    public void The_icons_page_shows_the_gacha_dial_in_its_zones_with_the_needle_over_them()
    {
        var (shot, _) = GameProcess.Screenshot(3, "--gallery", "icons");

        AssertSky(shot[270, 4]);
        Assert.Contains(shot.Pixels(60, 165, 105, 210), IsGold);
        // The dial's centre and radius in picture pixels; the zone and needle points below derive
        // from them.
        var (centreX, centreY, radius) = (270f, 911f, 190f);
        foreach (var (angle, expected, isZone) in new (float, string, Func<Raylib_cs.Color, bool>)[]
        {
            (10f, "red 1x", IsRed), (40f, "orange 2x", IsOrange), (80f, "green 3x", IsGreen), (140f, "orange 2x", IsOrange), (170f, "red 1x", IsRed),
        })
        {
            // At 10 degrees the distance is 159.6, which gives the point (427, 883).
            var (x, y) = OnDial(centreX, centreY, radius * 0.84f, angle);
            Assert.True(isZone(shot[x, y]), $"the dial at {angle} degrees is {shot[x, y]}, not {expected}");
        }
        // Nearer the centre than the zone points, at an angle past 90, so the point lies left of
        // the centre.
        var (needleX, needleY) = OnDial(centreX, centreY, radius * 0.55f, 105f);
        Assert.True(IsInk(shot[needleX, needleY]), $"the needle {shot[needleX, needleY]} does not point up and to the left");
    }

    /// <summary>
    /// Angles run anticlockwise from the right; the sine is subtracted because y grows downward in
    /// the picture. The casts drop the fraction.
    /// </summary>
    static (int X, int Y) OnDial(float centreX, float centreY, float distance, float angle) =>
        ((int)(centreX + distance * MathF.Cos(float.DegreesToRadians(angle))), (int)(centreY - distance * MathF.Sin(float.DegreesToRadians(angle))));

    static void AssertSky(Raylib_cs.Color p) => Assert.True(IsSky(p), $"the sky {p} is not blue");
}
