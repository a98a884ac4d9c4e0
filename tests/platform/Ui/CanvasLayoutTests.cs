/*
 * Checks where canvases and rectangles land on the headless screen, against numbers worked out by
 * hand. The layout tests start an engine host, build a small tree with UiFixture, set anchors,
 * scale or padding, and run a frame so that the layout is applied before they read it. Rect and
 * LocalPosition are in canvas units, while ScreenRect is in pixels with y growing upwards, so on
 * the default 540 × 960 screen a scaled canvas shows sizes halved.
 */
using System.Numerics;
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

public class CanvasLayoutTests
{
    /// <summary>Screens narrower than the reference blend the two fits; wider ones fit the height whatever the match.</summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0.5f, 1080, 1920)]
    [InlineData(1080, 1920, 0f, 1f, 1080, 1920)]
    [InlineData(1080, 2400, 0f, 1f, 1080, 2400)]
    [InlineData(1080, 2400, 1f, 1.25f, 864, 1920)]
    [InlineData(1080, 2400, 0.5f, 1.118034f, 965.981f, 2146.6252f)]
    [InlineData(1080, 1080, 0f, 0.5625f, 1920, 1920)]
    [InlineData(1080, 1080, 1f, 0.5625f, 1920, 1920)]
    [InlineData(1920, 1080, 0.5f, 0.5625f, 3413.333f, 1920)]
    [InlineData(2160, 960, 0.5f, 0.5f, 4320, 1920)]
    public void Scaling_with_the_screen_fits_the_reference_resolution(int width, int height, float match, float scale, float canvasWidth, float canvasHeight)
    {
        using var host = TestEngine.Start();
        // For 1080 × 2400 the width fit is 1080 / 1080 = 1 and the height fit 2400 / 1920 = 1.25.
        // Match 0.5 gives their geometric mean, √1.25 ≈ 1.118, not the average 1.125.
        Screen.Resize(width, height);
        var canvas = UiFixture.Canvas();
        canvas.MatchWidthOrHeight = match;
        host.RunFrame();

        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(canvasWidth, canvas.RectTransform.Rect.Width, 2);
        Assert.Equal(canvasHeight, canvas.RectTransform.Rect.Height, 2);
        // The canvas must cover the whole screen at any scale; rounding absorbs the float error of
        // scales such as 1.118034.
        Assert.Equal(new Rect(0, 0, width, height), Rounded(canvas.RectTransform.ScreenRect));
    }

    [Fact]
    public void A_constant_pixel_size_canvas_is_laid_out_in_screen_pixels()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        canvas.ScaleMode = CanvasScaleMode.ConstantPixelSize;
        var knob = UiFixture.Rect("knob", canvas, 0, 0, 20, 20);
        // Replaces the anchored position the fixture set. At scale 1 the left edge is 270 - 100 -
        // 10 = 160 and the bottom 480 + 30 - 10 = 500.
        knob.LocalPosition = new Vector3(-100, 30, 0);
        host.RunFrame();

        Assert.Equal(1f, canvas.ScaleFactor);
        Assert.Equal(new Vector2(540, 960), canvas.RectTransform.Rect.Size);
        Assert.Equal(new Rect(160, 500, 20, 20), knob.ScreenRect);
    }

    [Fact]
    public void Anchors_pivot_and_offsets_place_a_rectangle_on_its_parent()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        var panel = UiFixture.Rect("panel", canvas, 0, 0, 600, 400);

        var topRight = UiFixture.Rect("top right", panel, -48, -48, 100, 50);
        // With anchors and pivot all on the top right corner, (-48, -48) counts from the panel's
        // corner at (300, 200) to the rectangle's own corner, which gives (252, 152).
        topRight.AnchorMin = topRight.AnchorMax = topRight.Pivot = Vector2.One;

        var stretched = UiFixture.Rect("stretched", panel, 0, 0, 0, 0);
        stretched.Stretch();
        stretched.OffsetMin = new Vector2(10, 20);
        stretched.OffsetMax = new Vector2(-30, -40);

        host.RunFrame();

        Assert.Equal(new Rect(-100, -50, 100, 50), topRight.Rect);
        Assert.Equal(new Vector3(252, 152, 0), topRight.LocalPosition);
        Assert.Equal(new Rect(252 - 100, 152 - 50, 100, 50), LocalBounds(topRight));
        // The offsets move the edges inwards: 600 - 10 - 30 = 560 and 400 - 20 - 40 = 340. The
        // edges lie at -290 and 270 across, -180 and 160 up, so the centre is (-10, -10).
        Assert.Equal(new Vector2(560, 340), stretched.Rect.Size);
        Assert.Equal(new Vector3(-10, -10, 0), stretched.LocalPosition);
        var (x, y) = UiFixture.Pixel(-300 + 10, -200 + 20);
        Assert.Equal(new Rect(x, y, 280, 170), stretched.ScreenRect);
    }

    [Fact]
    public void An_anchored_rectangle_keeps_its_place_on_the_edge_when_the_screen_changes_shape()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        canvas.MatchWidthOrHeight = 1f;
        var corner = UiFixture.Rect("corner", canvas, 48, -48, 100, 100);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = new Vector2(0, 1);
        host.RunFrame();
        Assert.Equal(new Rect(24, 960 - 24 - 50, 50, 50), corner.ScreenRect);

        // Twice as wide, but the height still sets the scale at 960 / 1920 = 0.5, so the corner
        // keeps its 24 pixel margin and its size of 50.
        Screen.Resize(1080, 960);
        host.RunFrame();
        Assert.Equal(new Rect(24, 960 - 24 - 50, 50, 50), corner.ScreenRect);
        Assert.Equal(new Vector2(48, -48), corner.AnchoredPosition);
    }

    [Fact]
    public void Local_scale_and_rotation_carry_down_to_the_children()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        var content = UiFixture.Rect("content", canvas, 0, 0, 400, 400);
        var child = UiFixture.Rect("child", content, 100, 0, 40, 40);
        // The zero z scale must not affect the flat rectangle. The child's centre moves from 100
        // to 50 units and its side shrinks from 40 to 20 units, or 10 pixels.
        content.LocalScale = new Vector3(0.5f, 0.5f, 0f);
        host.RunFrame();
        var (x, y) = UiFixture.Pixel(50 - 10, -10);
        Assert.Equal(new Rect(x, y, 10, 10), Rounded(child.ScreenRect));

        content.LocalScale = Vector3.One;
        // A quarter turn carries the child from (100, 0) to (0, 100). No frame runs before the
        // check, so ScreenRect has to follow the transform when it is read.
        content.LocalEulerAngles = new Vector3(0, 0, 90);
        (x, y) = UiFixture.Pixel(-20, 100 - 20);
        Assert.Equal(new Rect(x, y, 20, 20), Rounded(child.ScreenRect));
    }

    [Fact]
    public void Plain_objects_cannot_be_used_as_ui_objects()
    {
        using var host = TestEngine.Start();
        var image = new GameObject("plain").AddComponent<Image>();
        var error = Assert.Throws<InvalidOperationException>(() => image.RectTransform);
        Assert.Contains("typeof(RectTransform)", error.Message);
        // A RectTransform has to be given to the GameObject constructor; adding it later is
        // refused.
        Assert.Throws<ArgumentException>(() => new GameObject("x").AddComponent(typeof(RectTransform)));
    }

    [Fact]
    public void Rows_stack_from_the_top_inside_the_padding_skipping_hidden_and_doomed_ones()
    {
        using var host = TestEngine.Start();
        var list = UiFixture.Rect("list", UiFixture.Canvas(), 0, 0, 600, 1000);
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new RectOffset(20, 40, 30, 0);
        layout.Spacing = 10;
        // The position and width given here must be overwritten by the layout: the row becomes 600
        // - 20 - 40 = 540 units wide and only its height of 100 is kept.
        var first = UiFixture.Rect("first", list, 123, 456, 50, 100);
        var hidden = UiFixture.Rect("hidden", list, 0, 0, 50, 100);
        var doomed = UiFixture.Rect("doomed", list, 0, 0, 50, 100);
        var second = UiFixture.Rect("second", list, 0, 0, 50, 60);
        hidden.GameObject.SetActive(false);
        EngineObject.Destroy(doomed.GameObject);

        host.RunFrame();

        var (left, top) = UiFixture.Pixel(-300 + 20, 500 - 30);
        Assert.Equal(new Rect(left, top - 50, 270, 50), first.ScreenRect);
        // Directly below the first row after one spacing of 10 units, 5 pixels: the hidden and
        // doomed rows take neither height nor spacing.
        Assert.Equal(new Rect(left, top - 50 - 5 - 30, 270, 30), second.ScreenRect);

        layout.ChildForceExpandWidth = false;
        var third = UiFixture.Rect("third", list, 0, 0, 50, 40);
        // Arranges at once, without a frame. The first row stays at the 540 it was stretched to,
        // while the third keeps its own 50 and is centred in the padded area, which runs from -280
        // to 260 and so has its middle at -10.
        layout.Arrange();
        Assert.Equal(new Vector2(540, 100), first.Rect.Size);
        Assert.Equal(new Rect(UiFixture.Pixel(-10 - 25, 0).X, top - 50 - 5 - 30 - 5 - 20, 25, 20), third.ScreenRect);
    }

    /// <summary>
    /// The rectangle in its parent's units: Rect is relative to the pivot, which sits at
    /// LocalPosition. Scale and rotation are left out, so it fits only unscaled, unturned
    /// rectangles.
    /// </summary>
    static Rect LocalBounds(RectTransform rect) =>
        new(rect.LocalPosition.X + rect.Rect.X, rect.LocalPosition.Y + rect.Rect.Y, rect.Rect.Width, rect.Rect.Height);

    static Rect Rounded(Rect r) => new(MathF.Round(r.X, 3), MathF.Round(r.Y, 3), MathF.Round(r.Width, 3), MathF.Round(r.Height, 3));
}
