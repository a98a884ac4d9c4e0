/*
 * Drives a text field with the scripted keyboard and pointer and checks its text, caret, focus and
 * events. Field builds the field with its two texts and logs its events in the lists changes and
 * endings; Type and Press feed the keys and run the frames in which the field reads them. A field
 * takes keys only while focused, so each test first clicks it or calls ActivateInputField.
 */
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

public class InputFieldTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so both lists start empty.
    /// </summary>
    readonly List<string> changes = [];
    readonly List<string> endings = [];

    /// <summary>
    /// The box is 600 × 120 units at the canvas centre, 300 × 60 pixels around (270, 480), which is
    /// where the tests click to focus it.
    /// </summary>
    InputField Field(out Text shown, out Text placeholder)
    {
        var canvas = UiFixture.Canvas();
        var box = UiFixture.Box("nickname", canvas, 0, 0, 600, 120);
        shown = UiFixture.Rect("text", box, 0, 0, 560, 100).GameObject.AddComponent<Text>();
        placeholder = UiFixture.Rect("placeholder", box, 0, 0, 560, 100).GameObject.AddComponent<Text>();
        placeholder.Content = "Your name";
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = shown;
        field.Placeholder = placeholder;
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(endings.Add);
        return field;
    }

    /// <summary>
    /// The whole string goes in before a single frame, yet the field handles it character by
    /// character: "Ann" raises three changes.
    /// </summary>
    static void Type(HeadlessHost host, string text)
    {
        host.Keyboard.Type(text);
        host.RunFrame();
    }

    static void Press(HeadlessHost host, params KeyCode[] keys)
    {
        // One frame per key, so that the keys take effect in the order given.
        foreach (var key in keys)
        {
            host.Keyboard.Press(key);
            host.RunFrame();
        }
    }

    [Fact]
    public void A_click_focuses_the_field_which_then_takes_typing_and_editing_keys()
    {
        using var host = TestEngine.Start();
        var field = Field(out var shown, out var placeholder);
        Type(host, "ignored");
        Assert.Equal("", field.Text);
        Assert.True(placeholder.Enabled);

        host.Pointer.Click(270, 480);
        Assert.True(field.IsFocused);
        Type(host, "Ann");
        Assert.Equal(["A", "An", "Ann"], changes);
        Assert.Equal("Ann", shown.Content);
        Assert.False(placeholder.Enabled);

        // From "Ann" with the caret at 3, the arrow moves it to 2 and Backspace removes the
        // character before it, leaving "An" and caret 1.
        Press(host, KeyCode.LeftArrow, KeyCode.Backspace);
        Assert.Equal("An", field.Text);
        Assert.Equal(1, field.CaretPosition);
        Type(host, "l");
        // The text is "Aln" here: Home and Delete drop the "A", and End puts the caret after "ln"
        // for the next letter.
        Press(host, KeyCode.Home, KeyCode.Delete, KeyCode.End);
        Type(host, "a");
        Assert.Equal("lna", field.Text);
        Assert.Equal(3, field.CaretPosition);

        // Four presses for three letters: the last one meets an empty text and must do nothing.
        // Emptying the field does not end the edit either.
        Press(host, KeyCode.Backspace, KeyCode.Backspace, KeyCode.Backspace, KeyCode.Backspace);
        Assert.Equal("", field.Text);
        Assert.True(placeholder.Enabled);
        Assert.Empty(endings);
    }

    [Fact]
    public void The_edit_ends_on_return_on_escape_with_the_old_text_and_when_something_else_is_pressed()
    {
        using var host = TestEngine.Start();
        var field = Field(out _, out _);
        field.Text = "Bo";
        // Drops anything the assignment logged, so the list checked at the end begins with the
        // first typed letter.
        changes.Clear();

        field.ActivateInputField();
        Type(host, "b");
        Press(host, KeyCode.Return);
        Assert.False(field.IsFocused);
        Assert.Equal(["Bob"], endings);
        Type(host, "x");
        Assert.Equal("Bob", field.Text);

        field.ActivateInputField();
        Type(host, "by");
        // Escape goes back to the text this edit began with, "Bob", not the first "Bo". The step
        // back counts as a change and the edit still reports an ending.
        Press(host, KeyCode.Escape);
        Assert.Equal("Bob", field.Text);
        Assert.Equal(["Bob", "Bob"], endings);

        host.Pointer.Click(270, 480);
        Type(host, "!");
        // Pixel (10, 10) lies outside the box, so this press takes the focus away and keeps the
        // typed text.
        host.Pointer.Click(10, 10);
        Assert.False(field.IsFocused);
        Assert.Equal(["Bob", "Bob", "Bob!"], endings);
        Assert.Equal(["Bob", "Bobb", "Bobby", "Bob", "Bob!"], changes);
    }

    [Fact]
    public void The_character_limit_and_the_validation_hook_decide_what_is_typed()
    {
        using var host = TestEngine.Start();
        var field = Field(out _, out _);
        field.CharacterLimit = 5;
        // Returning '\0' refuses the character; any other result is inserted in place of the typed
        // one.
        field.OnValidateInput = (_, _, added) => char.IsDigit(added) ? '\0' : char.ToUpperInvariant(added);

        field.ActivateInputField();
        Type(host, "a1b2cdefg");
        Assert.Equal("ABCDE", field.Text);

        // Text set from code is cut to the limit but skips the validation hook, which would have
        // refused these digits.
        field.Text = "123456789";
        Assert.Equal("12345", field.Text);
    }

    [Theory]
    [InlineData("x", "X")]
    [InlineData("7", "ABC")]
    [InlineData("\b", "")]
    public void Ctrl_a_selects_the_whole_text_which_the_next_accepted_character_or_deletion_replaces(string typed, string expected)
    {
        using var host = TestEngine.Start();
        var field = Field(out _, out _);
        field.OnValidateInput = (_, _, added) => char.IsDigit(added) ? '\0' : char.ToUpperInvariant(added);
        field.ActivateInputField();
        Type(host, "abc");

        host.Keyboard.Hold(KeyCode.LeftControl);
        Press(host, KeyCode.A);
        // Control is let go and a frame run, so that the next key counts as plain typing and not
        // as a shortcut.
        host.Keyboard.Release(KeyCode.LeftControl);
        host.RunFrame();
        Assert.True(field.IsAllSelected);
        Assert.Equal("ABC", field.Text);

        // "\b" only marks the case that presses the Backspace key; it is not typed as a character.
        if (typed == "\b") Press(host, KeyCode.Backspace);
        else Type(host, typed);
        Assert.Equal(expected, field.Text);
        // "ABC" is expected only where the digit was refused, and a refused character leaves the
        // selection standing.
        Assert.Equal(expected == "ABC", field.IsAllSelected);

        Press(host, KeyCode.LeftArrow);
        Assert.False(field.IsAllSelected);
    }

    [Fact]
    public void A_refused_character_shows_for_a_moment_whether_the_validator_or_the_limit_refused_it()
    {
        using var host = TestEngine.Start();
        var field = Field(out _, out _);
        field.CharacterLimit = 3;
        field.OnValidateInput = (_, _, added) => char.IsDigit(added) ? '\0' : added;
        field.ActivateInputField();

        Type(host, "ab");
        Assert.False(field.ShowsRefusal);
        Type(host, "1");
        Assert.True(field.ShowsRefusal);
        host.RunSeconds(InputField.RefusalSeconds + 0.05);
        Assert.False(field.ShowsRefusal);

        // The "c" fills the limit of 3, so it is the "d" that is refused, this time by the limit.
        Type(host, "cd");
        Assert.Equal("abc", field.Text);
        Assert.True(field.ShowsRefusal);
    }

    [Fact]
    public void A_listener_may_change_the_text_it_hears_about()
    {
        using var host = TestEngine.Start();
        var field = Field(out var shown, out _);
        field.OnValueChanged.AddListener(text =>
        {
            // Assigns the text from inside its own change event. The shortened text has no final
            // dot, so this does not repeat, and the "c" waiting in the same frame must still land
            // after "ab".
            if (text.EndsWith('.')) field.Text = text[..^1];
        });

        field.ActivateInputField();
        Type(host, "ab.c");
        Assert.Equal("abc", field.Text);
        Assert.Equal("abc", shown.Content);
        Assert.Equal(3, field.CaretPosition);
    }

    [Fact]
    public void A_field_that_is_not_interactable_or_is_switched_off_stops_editing()
    {
        using var host = TestEngine.Start();
        var field = Field(out _, out _);
        field.Interactable = false;
        host.Pointer.Click(270, 480);
        field.ActivateInputField();
        Assert.False(field.IsFocused);

        field.Interactable = true;
        field.ActivateInputField();
        Type(host, "Zed");
        // Switching the object off ends the edit at once, without a frame, and reports the typed
        // text instead of restoring the old one.
        field.GameObject.SetActive(false);
        Assert.False(field.IsFocused);
        Assert.Equal(["Zed"], endings);
    }
}
