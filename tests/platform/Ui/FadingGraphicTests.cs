/*
 * Checks how the alpha of a graphic with FadesChildren reaches the graphics below it. Each test
 * builds a chain of UI objects and reads EffectiveAlpha, the product of a graphic's own alpha and
 * those of the faders above it. No frames are run, so the value has to be right as soon as a
 * colour, a flag or a parent changes.
 */
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

public class FadingGraphicTests
{
    /// <summary>
    /// <paramref name="chain"/> lists the objects under a root canvas, parent first, split by "/": an
    /// image's alpha, with "f" when it fades its children, or "-" for a plain group. The last is measured.
    /// </summary>
    [Theory]
    [InlineData("0.5 / 1", 1f)]
    [InlineData("0.5f / 1", 0.5f)]
    [InlineData("0.5f / - / - / 1", 0.5f)]
    [InlineData("0.5f / 0.4f / 1", 0.2f)]
    [InlineData("0.5f / 0.5", 0.25f)]
    [InlineData("0.5 / 0.4f / 1", 0.4f)]
    [InlineData("0f / 1", 0f)]
    [InlineData("1.5f / 0.5", 0.5f)]
    public void A_graphic_that_fades_its_children_multiplies_its_alpha_into_everything_under_it(string chain, float effective)
    {
        // In the rows, an image without "f" fades only itself, so "0.5 / 0.4f / 1" gives 0.4 and
        // not 0.2. Plain groups pass the fade on unchanged, and an alpha above 1 counts as 1, so
        // "1.5f / 0.5" gives 0.5.
        using var host = TestEngine.Start();
        Component parent = UiFixture.Canvas();
        Image? last = null;
        foreach (var step in chain.Split('/', StringSplitOptions.TrimEntries))
        {
            var rect = UiFixture.Rect(step, parent, 0, 0, 100, 100);
            parent = rect;
            // The plain group is already the next parent by now; it just gets no image.
            if (step == "-") continue;
            last = rect.GameObject.AddComponent<Image>();
            last.FadesChildren = step.EndsWith('f');
            // The marker is cut off before parsing, and the invariant culture keeps the point a
            // decimal sign on every machine.
            last.Color = Color.White.WithAlpha(float.Parse(step.TrimEnd('f'), System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(effective, last!.EffectiveAlpha, 4);
    }

    [Fact]
    public void Only_the_colour_of_an_enabled_fader_carries_down_as_it_changes_not_a_button_state_tint()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        var card = UiFixture.Box("card", canvas, 0, 0, 400, 400);
        card.FadesChildren = true;
        var title = UiFixture.Rect("title", card, 0, 0, 300, 80).GameObject.AddComponent<Text>();

        card.Color = card.Color.WithAlpha(0.3f);
        Assert.Equal(0.3f, title.EffectiveAlpha, 4);
        // A second change shows that the fade is not fixed at the first value read.
        card.Color = card.Color.WithAlpha(0.8f);
        Assert.Equal(0.8f, title.EffectiveAlpha, 4);

        // A disabled fader is not drawn and must not dim its children either.
        card.Enabled = false;
        Assert.Equal(1f, title.EffectiveAlpha, 4);

        var button = UiFixture.Button("buy", canvas, 0, -600);
        ((Image)button.TargetGraphic!).FadesChildren = true;
        var label = UiFixture.Rect("label", button, 0, 0, 300, 80).GameObject.AddComponent<Text>();
        button.Interactable = false;
        // The disabled tint does count in the button's own alpha. The label stays at 1 because
        // only Color is passed down, and that has not changed.
        Assert.Equal(ColorBlock.Default.DisabledColor.A, button.TargetGraphic!.EffectiveAlpha, 4);
        Assert.Equal(1f, label.EffectiveAlpha, 4);
    }

    [Fact]
    public void A_canvas_inside_a_fader_fades_with_it_but_a_root_canvas_starts_afresh()
    {
        using var host = TestEngine.Start();
        var holder = new GameObject("holder", typeof(RectTransform)).AddComponent<Image>();
        holder.FadesChildren = true;
        // Fully transparent, so any leak from the holder would bring everything below down to 0.
        holder.Color = Color.Clear;
        var canvas = UiFixture.Canvas();
        // The holder has no canvas above it, so this canvas remains a root even with a parent.
        canvas.Transform.SetParent(holder.Transform, worldPositionStays: false);
        var card = UiFixture.Box("card", canvas, 0, 0, 400, 400);
        card.FadesChildren = true;
        card.Color = Color.White.WithAlpha(0.5f);
        var inner = new GameObject("inner", typeof(RectTransform)).AddComponent<Canvas>();
        inner.Transform.SetParent(card.Transform, worldPositionStays: false);
        var badge = UiFixture.Box("badge", inner, 0, 0, 80, 80);

        Assert.True(canvas.IsRoot);
        Assert.Equal(0.5f, card.EffectiveAlpha, 4);
        // The inner canvas is not a root, so the card's 0.5 passes through it to the badge.
        Assert.Equal(0.5f, badge.EffectiveAlpha, 4);
    }
}
