/*
 * Builds pieces with ScreenKit on a bare test engine that has only the game's content registered,
 * and checks their sprites, hit areas, placement and motion without running the game. Positions
 * and sizes go in as canvas units, while the pointer and ScreenRect work in pixels, so expected
 * values are converted between the two. Each test starts its own host before it makes a canvas.
 */
using System.Numerics;
using Aerolune.Content;
using Aerolune.Content.Screens;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Game.Tests.Screens;

/// <summary>The screen kit on the headless 540 × 960 screen, where a canvas unit is half a pixel.</summary>
public class ScreenKitTests
{
    [Fact]
    public void Every_icon_is_registered_and_both_gallery_pages_draw_only_registered_sprites()
    {
        // Capturing begins before the engine starts, so messages logged while the content is
        // registered are checked too.
        using var log = new LogCapture();
        using var host = TestEngine.Start(content: GameContent.Register);

        Assert.All(ScreenIcons.All, icon => Assert.NotEmpty(Sprites.Get(icon)!.Shapes));
        // Names are gathered over both pages, so an icon only has to appear on one of them. IsType
        // also fails on an image without a sprite.
        var shown = new HashSet<string>();
        foreach (var page in new[] { ScreenGallery.Icons, ScreenGallery.Pieces })
        {
            SceneManager.LoadScene(page);
            host.RunFrames(2);
            foreach (var image in EngineObject.FindFirstObjectByType<Canvas>()!.GetComponentsInChildren<Image>())
                shown.Add(Assert.IsType<Sprite>(image.Sprite).Name);
        }
        Assert.Empty(ScreenIcons.All.Except(shown));
        Assert.DoesNotContain(log.Lines, line => line.Contains("No sprite"));
    }

    [Fact]
    public void Kit_buttons_are_hit_through_their_captions_and_icons_and_greyed_ones_are_not()
    {
        using var host = TestEngine.Start(content: GameContent.Register);
        var canvas = ScreenKit.Canvas("canvas");
        var panel = ScreenKit.Panel(canvas, "panel", Vector2.Zero, new Vector2(984f, 1400f));
        var clicks = new List<string>();
        var play = ScreenKit.PrimaryButton(panel, "play", "PLAY", new Vector2(0f, -400f));
        var settings = ScreenKit.IconButton(panel, "settings", ScreenIcons.Gear, new Vector2(0f, 400f));
        var buy = ScreenKit.SecondaryButton(panel, "buy", "BUY", Vector2.Zero);
        // The normal face, kept for comparison: greying the button changes DrawnSprite, and
        // enabling it must bring this same sprite back.
        var face = ((Image)buy.TargetGraphic!).Sprite;
        play.OnClick.AddListener(() => clicks.Add("play"));
        settings.OnClick.AddListener(() => clicks.Add("settings"));
        buy.OnClick.AddListener(() => clicks.Add("buy"));

        buy.Interactable = false;
        Assert.NotSame(face, ((Image)buy.TargetGraphic!).DrawnSprite);
        // The canvas centre is at pixel (270, 480) and y grows upwards, so the play button at -400
        // units is 200 pixels below it. The clicks hit the buttons' centres, where caption or icon
        // lies over the face.
        host.Pointer.Click(270f, 480f - 200f);
        host.Pointer.Click(270f, 480f + 200f);
        host.Pointer.Click(270f, 480f);
        // The third click landed on the greyed button and must leave no entry.
        Assert.Equal(["play", "settings"], clicks);

        buy.Interactable = true;
        Assert.Same(face, ((Image)buy.TargetGraphic!).DrawnSprite);
        host.Pointer.Click(270f, 480f);
        Assert.Equal(["play", "settings", "buy"], clicks);

        // This point is 400 units right of and 200 above the centre: inside the 984 by 1400 panel
        // but beside the buttons. The panel has to catch the pointer although nothing is pressed.
        host.Pointer.Click(270f + 200f, 480f + 100f);
        Assert.Equal(3, clicks.Count);
        Assert.True(EventSystem.Current.IsPointerOverGameObject(), "the panel lets the pointer through to the world");
    }

    /// <summary>Pinned pieces keep their distance from their edges however wide the window, the margin scaling with the canvas.</summary>
    [Theory]
    [InlineData(540, "top left")]
    [InlineData(960, "top left")]
    [InlineData(540, "top right")]
    [InlineData(960, "top right")]
    [InlineData(540, "bottom")]
    [InlineData(960, "bottom")]
    public void A_pinned_piece_keeps_its_margin_from_its_edge(int screenWidth, string corner)
    {
        using var host = TestEngine.Start(content: GameContent.Register);
        Screen.Resize(screenWidth, 960);
        var canvas = ScreenKit.Canvas("canvas");
        var root = ScreenKit.ScreenRoot("screen");
        root.SetParent(canvas.Transform, worldPositionStays: false);
        var margin = ScreenMetrics.Margin;
        // The second value points from the edge into the screen. As y grows upwards, a piece at
        // the top moves inwards with -1 and one at the bottom with +1.
        var (anchor, inwards) = corner switch
        {
            "top left" => (ScreenAnchor.TopLeft, new Vector2(1f, -1f)),
            "top right" => (ScreenAnchor.TopRight, new Vector2(-1f, -1f)),
            _ => (ScreenAnchor.Bottom, new Vector2(0f, 1f)),
        };
        var piece = (RectTransform)ScreenKit.IconButton(root, "piece", ScreenIcons.Gear, inwards * margin, anchor: anchor).Transform;

        var rect = piece.ScreenRect;
        // The anchor is a fraction of the window, so top right at 540 wide starts from (540, 960)
        // and goes back by the margin on both axes. The margin is in canvas units and needs the
        // scale factor to become pixels.
        var expected = new Vector2(screenWidth, 960f) * anchor + inwards * margin * canvas.ScaleFactor;
        // The same fraction picks the matching point of the piece, so a piece at the top right is
        // measured at its own top right corner.
        var point = rect.Min + rect.Size * anchor;
        Assert.Equal(expected.X, point.X, 0.5f);
        Assert.Equal(expected.Y, point.Y, 0.5f);
    }

    [Fact]
    public void A_money_label_shows_its_figure_in_gold_beside_a_coin()
    {
        using var host = TestEngine.Start(content: GameContent.Register);
        var money = ScreenKit.MoneyLabel(ScreenKit.Canvas("canvas"), "money", Vector2.Zero, 400f, "1200");

        Assert.Equal("1200", money.Content);
        Assert.Equal(ScreenPalette.MoneyText, money.Color);
        // The search starts two levels above the label, at the piece that holds both the figure
        // and the coin.
        Assert.Contains(money.Transform.Parent!.Parent!.GetComponentsInChildren<Image>(), image => image.Sprite?.Name == ScreenIcons.Coin);
    }

    /// <summary>A lying bar fills from the left, a standing one from the bottom; either way the fill keeps the same rim inside its track.</summary>
    [Theory]
    [InlineData(800f, 56f, FillMethod.Horizontal)]
    [InlineData(56f, 460f, FillMethod.Vertical)]
    public void A_fill_bar_fills_along_its_length_inside_an_even_rim_of_its_track(float width, float height, FillMethod along)
    {
        using var host = TestEngine.Start(content: GameContent.Register);
        var bar = ScreenKit.FillBar(ScreenKit.Canvas("canvas"), "bar", Vector2.Zero, new Vector2(width, height));
        // A partly filled bar shows that FillAmount does not resize the rectangle: if it did, the
        // rims measured below could not be equal on all four sides.
        bar.FillAmount = 0.25f;

        Assert.Equal((ImageType.Filled, along, 0), (bar.Type, bar.FillMethod, bar.FillOrigin));
        var (fill, track) = (bar.RectTransform.ScreenRect, ((RectTransform)bar.Transform.Parent!).ScreenRect);
        var rims = new[] { fill.Min.X - track.Min.X, track.Max.X - fill.Max.X, fill.Min.Y - track.Min.Y, track.Max.Y - fill.Max.Y };
        Assert.All(rims, rim => Assert.Equal(rims[0], rim, 0.01f));
        // The short side of 56 units is 28 pixels here, so the rim may be between 1 and 8.4 pixels
        // wide.
        Assert.InRange(rims[0], 1f, MathF.Min(width, height) / 2f * 0.3f);
    }

    /// <summary>
    /// A screen made the kit's way: its root a veil that its view fades in, the blocker over it while it moves,
    /// and a panel that pops in once the veil is there.
    /// </summary>
    [Fact]
    public void A_veiled_screen_fades_to_the_veil_s_depth_holds_presses_while_it_moves_and_pops_its_panel_in_past_full_size()
    {
        using var host = TestEngine.Start(content: GameContent.Register);
        var root = ScreenKit.VeiledRoot("screen");
        root.SetParent(ScreenKit.Canvas("canvas").Transform, worldPositionStays: false);
        var presses = 0;
        var button = ScreenKit.PrimaryButton(root, "button", "OK", new Vector2(0f, -600f));
        button.OnClick.AddListener(() => presses++);
        var panel = ScreenKit.Panel(root, "panel", new Vector2(0f, 200f), new Vector2(900f, 600f));
        var pop = ScreenKit.PopIn(panel);
        var view = root.GameObject.AddComponent<FadedView>();
        view.foregroundBlocker = ScreenKit.InputBlocker(root);
        // The pop is chained to the end of the veil's fade, so the panel stays at zero scale until
        // the view has finished opening.
        view.OnOpenEnd += pop.Open;
        host.RunFrame();
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);

        view.Open();
        // After five frames the view is still moving, so the blocker must swallow this click. The
        // same click counts at the end of the test, which shows that the button itself works.
        host.RunFrames(5);
        host.ClickOn(button);
        Assert.Equal(0, presses);

        var largest = 0f;
        // The frame limit ends the loop if the pop never opens, so the test fails on the checks
        // below instead of hanging.
        while (!pop.IsOpen && Time.FrameCount < 200)
        {
            host.RunFrame();
            largest = MathF.Max(largest, panel.Transform.LocalScale.X);
        }
        // The panel must overshoot its full size by 2 to 10 percent before it settles. The largest
        // scale is tracked frame by frame because the final one no longer shows it.
        Assert.InRange(largest, 1.02f, 1.1f);
        Assert.Equal(Vector3.One with { Z = 0f }, panel.Transform.LocalScale);
        var veil = root.GetComponent<Image>()!;
        // The veil's depth can lie in the image's colour, in its sprite's first shape or in both,
        // so the two alphas are multiplied. A missing sprite counts as 1.
        Assert.Equal(ScreenPalette.ShadeOpacity, veil.DrawnColor.A * (veil.Sprite?.Shapes[0].Color.A ?? 1f), 0.001f);
        host.ClickOn(button);
        Assert.Equal(1, presses);
    }
}
