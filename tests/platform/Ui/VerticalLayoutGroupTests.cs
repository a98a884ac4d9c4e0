/*
 * Checks where a vertical layout group puts its rows, in screen pixels, both after a frame and
 * after a direct call to Arrange.
 */
using System.Numerics;
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

public class VerticalLayoutGroupTests
{
    [Fact]
    public void Rows_stack_from_the_top_inside_the_padding_skipping_hidden_and_doomed_ones()
    {
        using var host = TestEngine.Start();
        var list = UiFixture.Rect("list", UiFixture.Canvas(), 0, 0, 600, 1000);
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        // Left 20 and right 40 leave 540 of the 600 units, hence rows 270 pixels wide.
        layout.Padding = new RectOffset(20, 40, 30, 0);
        layout.Spacing = 10;
        var first = UiFixture.Rect("first", list, 123, 456, 50, 100);
        var hidden = UiFixture.Rect("hidden", list, 0, 0, 50, 100);
        var doomed = UiFixture.Rect("doomed", list, 0, 0, 50, 100);
        var second = UiFixture.Rect("second", list, 0, 0, 50, 60);
        hidden.GameObject.SetActive(false);
        EngineObject.Destroy(doomed.GameObject);

        host.RunFrame();

        // The top-left corner of the padded area is pixel (130, 715). Y grows upwards, so each
        // row's bottom is found by subtracting heights and the 5-pixel spacing.
        var (left, top) = UiFixture.Pixel(-300 + 20, 500 - 30);
        Assert.Equal(new Rect(left, top - 50, 270, 50), first.ScreenRect);
        Assert.Equal(new Rect(left, top - 50 - 5 - 30, 270, 30), second.ScreenRect);

        layout.ChildForceExpandWidth = false;
        var third = UiFixture.Rect("third", list, 0, 0, 50, 40);
        layout.Arrange();
        Assert.Equal(new Vector2(540, 100), first.Rect.Size);
        // Without expansion the row keeps its 50 units and is centred in the padded area, which
        // runs from -280 to 260 and so has its middle at -10.
        Assert.Equal(new Rect(UiFixture.Pixel(-10 - 25, 0).X, top - 50 - 5 - 30 - 5 - 20, 25, 20), third.ScreenRect);
    }
}
