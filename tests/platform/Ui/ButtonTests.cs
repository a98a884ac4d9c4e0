/*
 * Drives buttons through a simulated pointer and checks clicks, selection, tint, sprites and
 * listeners. Pointer input takes effect when a frame runs: Press, MoveTo and Release need a
 * RunFrame after them, while Click and Drag are checked straight away. Pointer positions are
 * screen pixels, whereas buttons are placed in canvas units from the centre. UiFixture.Pixel
 * converts between them, and pixel (270, 480) is the middle of the screen.
 */
using System.Numerics;
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

public class ButtonTests
{
    [Fact]
    public void A_click_is_a_press_and_a_release_over_the_same_button()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        var play = UiFixture.Button("play", canvas, 0, -400);
        var settings = UiFixture.Button("settings", canvas, 0, 400);
        var clicks = new List<string>();
        play.OnClick.AddListener(() => clicks.Add("play"));
        settings.OnClick.AddListener(() => clicks.Add("settings"));
        // The canvas draws at half scale around the middle, so (0, -400) becomes pixel (270, 280)
        // and (0, 400) becomes (270, 680).
        var (playX, playY) = UiFixture.Pixel(0, -400);
        var (settingsX, settingsY) = UiFixture.Pixel(0, 400);

        host.Pointer.Press(playX, playY);
        host.RunFrame();
        // The press alone must not click; the click waits for the release.
        Assert.Empty(clicks);
        host.Pointer.Release();
        host.RunFrame();
        Assert.Equal(["play"], clicks);

        // Pressed on one button and released on another, the drag clicks neither of them.
        host.Pointer.Drag(new Vector2(playX, playY), new Vector2(settingsX, settingsY), 5);
        Assert.Equal(["play"], clicks);

        host.Pointer.Press(playX, playY);
        host.RunFrame();
        // Leaving the button does not cancel the press: what counts is where the pointer is at the
        // release. Coming back within the same frame as the release is enough.
        host.Pointer.MoveTo(settingsX, settingsY);
        host.RunFrame();
        host.Pointer.MoveTo(playX + 10, playY);
        host.Pointer.Release();
        host.RunFrame();
        Assert.Equal(["play", "play"], clicks);
    }

    [Fact]
    public void A_click_on_the_label_reaches_the_button_and_selects_it()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        var button = UiFixture.Button("button", canvas, 0, 0);
        // The label is a child that covers the middle of the button, so it is hit first and the
        // press has to travel up to the button.
        UiFixture.Rect("label", button, 0, 0, 300, 80).GameObject.AddComponent<Text>().Content = "Play";
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);
        GameObject? selectedOnPressFrame = null;
        // The first selection that is not null is kept. The reader reports only on frames where
        // the mouse goes down, so a match shows that the selection is already set when Update runs
        // on the press frame.
        new GameObject("reader").AddComponent<SelectionReader>().Seen = s => selectedOnPressFrame ??= s;

        host.Pointer.Click(270, 480);

        Assert.Equal(1, clicked);
        Assert.Same(button.GameObject, selectedOnPressFrame);
        Assert.Same(button.GameObject, EventSystem.Current.CurrentSelectedGameObject);

        // Pixel (10, 10) is a bare corner of the screen, and a click on nothing clears the
        // selection.
        host.Pointer.Click(10, 10);
        Assert.Null(EventSystem.Current.CurrentSelectedGameObject);
    }

    [Fact]
    public void A_non_interactable_button_blocks_the_pointer_but_neither_clicks_nor_selects_and_looks_greyed()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        var button = UiFixture.Button("buy", canvas, 0, 0);
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);
        var image = (Image)button.TargetGraphic!;

        button.Interactable = false;
        host.Pointer.Click(270, 480);

        Assert.Equal(0, clicked);
        Assert.Null(EventSystem.Current.CurrentSelectedGameObject);
        // The greyed button still counts as UI under the pointer, so game code that asks this does
        // not take the click for itself.
        Assert.True(EventSystem.Current.IsPointerOverGameObject());
        // The state tint goes into DrawnColor only. Color keeps the value set by the owner, so the
        // button can return to it.
        Assert.Equal(ColorBlock.Default.DisabledColor, image.DrawnColor);
        Assert.Equal(Color.White, image.Color);

        button.Interactable = true;
        host.Pointer.Press(270, 480);
        host.RunFrame();
        Assert.Equal(ColorBlock.Default.PressedColor, image.DrawnColor);
        host.Pointer.Release();
        host.RunFrame();
        // The pointer is still over the button, which is now selected, yet it is drawn in its
        // plain colour again.
        Assert.Equal(Color.White, image.DrawnColor);
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void A_new_target_graphic_takes_the_tint_and_the_old_one_loses_it()
    {
        using var host = TestEngine.Start();
        var canvas = UiFixture.Canvas();
        var button = UiFixture.Button("buy", canvas, 0, 0);
        var own = (Image)button.TargetGraphic!;
        // The button is disabled before the swap, so there is a tint in force that has to move
        // from one image to the other.
        button.Interactable = false;

        var icon = UiFixture.Box("icon", button, 0, 0, 80, 80);
        button.TargetGraphic = icon;

        // No frame has run since the swap, so the setter itself must clear the old graphic and
        // tint the new one.
        Assert.Equal(Color.White, own.DrawnColor);
        Assert.Equal(ColorBlock.Default.DisabledColor, icon.DrawnColor);
    }

    [Fact]
    public void A_disabled_sprite_shows_only_while_not_interactable_and_only_on_the_target_image()
    {
        using var host = TestEngine.Start();
        var button = UiFixture.Button("buy", UiFixture.Canvas(), 0, 0);
        var own = (Image)button.TargetGraphic!;
        var face = Sprite.Circle("face");
        var grey = Sprite.Circle("grey");
        own.Sprite = face;

        button.DisabledSprite = grey;
        // Setting the disabled sprite changes nothing while the button can be used.
        Assert.Same(face, own.DrawnSprite);
        button.Interactable = false;
        Assert.Same(grey, own.DrawnSprite);
        // Like the tint, the swap touches only what is drawn; the assigned sprite stays as it was.
        Assert.Same(face, own.Sprite);
        button.Interactable = true;
        Assert.Same(face, own.DrawnSprite);

        button.Interactable = false;
        var icon = UiFixture.Box("icon", button, 0, 0, 80, 80);
        // Changing the target while disabled must give the old image its face back as well as turn
        // the new one grey.
        button.TargetGraphic = icon;
        Assert.Same(face, own.DrawnSprite);
        Assert.Same(grey, icon.DrawnSprite);
    }

    [Fact]
    public void Listeners_are_added_and_removed_and_one_that_throws_does_not_silence_the_rest()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var button = UiFixture.Button("button", UiFixture.Canvas(), 0, 0);
        var heard = new List<string>();
        // A named function is used because removal needs an equal delegate; a lambda written out
        // again would not match the one added.
        void First() => heard.Add("first");
        button.OnClick.AddListener(First);
        // It stands between the other two, so "last" is heard only if the exception is caught for
        // each listener.
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken listener"));
        button.OnClick.AddListener(() => heard.Add("last"));

        host.Pointer.Click(270, 480);
        Assert.Equal(["first", "last"], heard);
        // The exception is not swallowed in silence: its message has to reach the log.
        Assert.Contains(log.Lines, l => l.Contains("broken listener"));

        button.OnClick.RemoveListener(First);
        host.Pointer.Click(270, 480);
        // The broken listener throws again on this click, and "last" is still called after it.
        Assert.Equal(["first", "last", "last"], heard);

        button.OnClick.RemoveAllListeners();
        host.Pointer.Click(270, 480);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_button_destroyed_while_pressed_is_not_clicked()
    {
        using var host = TestEngine.Start();
        var button = UiFixture.Button("button", UiFixture.Canvas(), 0, 0);
        var clicked = 0;
        button.OnClick.AddListener(() => clicked++);

        host.Pointer.Press(270, 480);
        host.RunFrame();
        EngineObject.Destroy(button.GameObject);
        // This frame lets the destruction take effect while the pointer is still down, so the
        // release finds no button.
        host.RunFrame();
        host.Pointer.Release();
        host.RunFrame();

        Assert.Equal(0, clicked);
        // The press had selected the button, and a destroyed object must not remain the selection.
        Assert.Null(EventSystem.Current.CurrentSelectedGameObject);
    }

    /// <summary>Reports the selection as Update sees it, the way gameplay input reads it.</summary>
    sealed class SelectionReader : Behaviour
    {
        public Action<GameObject?> Seen { get; set; } = _ => { };

        protected override void Update()
        {
            // Reading on the press frame alone tells a selection made in time from one that
            // arrives a frame late.
            if (Aerolune.Platform.Input.GetMouseButtonDown(0)) Seen(EventSystem.Current.CurrentSelectedGameObject);
        }
    }
}
