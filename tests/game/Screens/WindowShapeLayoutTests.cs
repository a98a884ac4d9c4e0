/*
 * Checks that buttons and panels stay on screen at window shapes from portrait to ultra-wide. Each
 * test resizes the screen, lets the layout settle and reads the rectangles in screen pixels.
 * Placed pairs those with names, so that AssertInside and the overlap query can report which piece
 * is wrong.
 */
using Aerolune.Game.Tests.Screens.Results;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using static Aerolune.Game.Tests.Screens.Main.MainScreenGame;

namespace Aerolune.Game.Tests.Screens;

/// <summary>A full-screen landscape window shows the whole portrait layout, as portrait windows of any shape do.</summary>
public class WindowShapeLayoutTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(600, 960)]
    [InlineData(1080, 1080)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void Every_button_of_the_main_screen_and_the_header_s_money_lie_apart_inside_the_window(int width, int height)
    {
        using var game = Start(Profile((UserConstants.UserLevel, 4)));
        Screen.Resize(width, height);
        // The layout needs a frame to follow the new size before rectangles are read.
        game.Host.RunFrame();

        var buttons = MainView.GetComponentsInChildren<Button>();
        // Without these two checks, an empty or partial button list would pass the position checks
        // unnoticed.
        Assert.Contains(MainView.playButton, buttons);
        Assert.Contains(MainView.incomeButton, buttons);
        var placed = Placed(buttons).Append((Name: "money", Rect: UIManager.Instance.HeaderInstance!.View.gameMoneyText.RectTransform.ScreenRect)).ToList();
        AssertInside(placed, width, height);
        // Comparing names in order takes each pair of names once and keeps a piece from being
        // tested against itself: A with B, but not B with A.
        var overlaps = from a in placed
                       from b in placed
                       where string.CompareOrdinal(a.Name, b.Name) < 0 && Overlap(a.Rect, b.Rect)
                       select $"{a.Name} {a.Rect} and {b.Name} {b.Rect}";
        Assert.Empty(overlaps);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    public void The_landing_result_s_panel_and_buttons_lie_inside_the_window(int width, int height)
    {
        using var game = ResultGame.Start();
        // Resized before the run ends, so the result screen is mounted into the window under test.
        Screen.Resize(width, height);
        var screen = game.Opened(game.End<CompletedScreenController>(GameState.GamePlayLand, 500f));

        // The panel is reached as the claim button's parent; the next check confirms that it holds
        // the other button too.
        var panel = screen.View.claimButton.Transform.Parent!;
        Assert.Contains(screen.View.loseItButton, panel.GetComponentsInChildren<Button>());
        AssertInside([.. Placed(panel.GetComponentsInChildren<Button>()), ("panel", ((RectTransform)panel).ScreenRect)], width, height);
    }

    static IEnumerable<(string Name, Rect Rect)> Placed(IEnumerable<Button> buttons) =>
        buttons.Select(button => (button.Name, ((RectTransform)button.Transform).ScreenRect));

    /// <summary>
    /// Half a pixel is allowed on each side: in a window 540 wide, a right edge at 540.5 passes and
    /// one at 541 fails.
    /// </summary>
    static void AssertInside(IEnumerable<(string Name, Rect Rect)> pieces, int width, int height) =>
        Assert.All(pieces, piece => Assert.True(
            piece.Rect.X >= -0.5f && piece.Rect.Y >= -0.5f && piece.Rect.Max.X <= width + 0.5f && piece.Rect.Max.Y <= height + 0.5f,
            $"{piece.Name} at {piece.Rect} is off the {width} x {height} window"));

    /// <summary>
    /// The comparisons are strict, so rectangles that just share an edge lie apart: spans 0–10 and
    /// 10–20 fail 10 &lt; 10.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
