/*
 * Checks what scripts read from the keyboard frame by frame. The tests queue input on the host's
 * keyboard, and it shows in Input only once a frame has run. Press lasts a single frame, while
 * Hold lasts until Release.
 */
namespace Aerolune.Platform.Tests.Input;

using Input = Aerolune.Platform.Input;

public class KeyboardInputTests
{
    [Fact]
    public void Typed_text_and_pressed_keys_last_one_frame()
    {
        using var host = TestEngine.Start();
        // Control characters are left out of the text, and the backspace does not remove the b.
        // The newline does not count as pressing Return either.
        host.Keyboard.Type("ab\bc\n");
        host.Keyboard.Press(KeyCode.Backspace);
        host.RunFrame();

        Assert.Equal("abc", Input.InputString);
        Assert.True(Input.GetKeyDown(KeyCode.Backspace));
        Assert.True(Input.GetKey(KeyCode.Backspace));
        Assert.False(Input.GetKeyDown(KeyCode.Return));

        host.RunFrame();
        Assert.Equal("", Input.InputString);
        Assert.False(Input.GetKeyDown(KeyCode.Backspace));
        Assert.False(Input.GetKey(KeyCode.Backspace));
    }

    [Fact]
    public void A_held_key_stays_held_and_counts_as_down_again_on_each_repeat()
    {
        using var host = TestEngine.Start();
        host.Keyboard.Hold(KeyCode.LeftArrow);
        host.RunFrame();
        Assert.True(Input.GetKeyDown(KeyCode.LeftArrow));

        host.RunFrame();
        Assert.False(Input.GetKeyDown(KeyCode.LeftArrow));
        Assert.True(Input.GetKey(KeyCode.LeftArrow));

        // Holding a key that is already held stands for a key repeat: it reads as down again with
        // no release in between.
        host.Keyboard.Hold(KeyCode.LeftArrow);
        host.RunFrame();
        Assert.True(Input.GetKeyDown(KeyCode.LeftArrow));

        host.Keyboard.Release(KeyCode.LeftArrow);
        host.RunFrame();
        Assert.False(Input.GetKey(KeyCode.LeftArrow));
    }
}
