/*
 * Checks that InputFieldCorrector removes a character of a kind that is not permitted as soon as
 * it becomes the last one in the field. Typing therefore filters each character, while a text set
 * in one go has only its end checked.
 */
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Utility;

public class InputFieldCorrectorTests
{
    [Theory]
    [InlineData("ab.", true, false, false, "ab")]
    [InlineData("a_b", true, false, false, "a_b")]
    [InlineData("*x*", false, false, false, "**")]
    [InlineData("a1 b2", true, true, false, "a1b2")]
    [InlineData("a1 b2", true, false, true, "a b")]
    [InlineData("Zoë 7", false, false, false, "")]
    public void Typed_characters_of_a_kind_not_permitted_are_taken_off(string typed, bool letters, bool digits, bool spaces, string expected)
    {
        using var host = TestEngine.Start();
        var field = new GameObject("nickname", typeof(RectTransform), typeof(Image), typeof(InputField)).GetComponent<InputField>()!;
        var corrector = field.GameObject.AddComponent<InputFieldCorrector>();
        corrector.PermitLetters = letters;
        corrector.PermitDigits = digits;
        corrector.PermitSpaces = spaces;
        corrector.PermitPeriod = true;
        corrector.PermitPunctuation = true;

        field.ActivateInputField();
        // Characters arrive one by one: with letters and digits permitted, the space of "a1 b2" is
        // removed before b is added, which gives "a1b2".
        host.Keyboard.Type(typed);
        host.RunFrame();

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Only_the_last_character_of_a_text_set_at_once_is_examined()
    {
        using var host = TestEngine.Start();
        var field = new GameObject("nickname", typeof(RectTransform), typeof(InputField)).GetComponent<InputField>()!;
        field.GameObject.AddComponent<InputFieldCorrector>().PermitLetters = true;

        // The last character is a permitted letter, so the period before it stays.
        field.Text = "a.b";
        Assert.Equal("a.b", field.Text);
        // An empty text has no last character to examine and must pass without an error.
        field.Text = "";
        Assert.Equal("", field.Text);
    }
}
