/*
 * Feeds one text component a series of strings and character spans, and checks after each frame
 * that both of its views agree.
 */
using Aerolune.Platform.UI;

namespace Aerolune.Platform.Tests.Ui;

public class TextTests
{
    [Fact]
    public void A_text_shows_what_it_was_last_given_whether_a_string_or_characters()
    {
        using var host = TestEngine.Start();
        var text = UiFixture.Rect("distance", UiFixture.Canvas(), 0, 0, 400, 100).GameObject.AddComponent<Text>();
        var steps = new (Action<Text> Set, string Shown)[]
        {
            (t => t.SetText("1500M"), "1500M"),
            (t => t.SetText("99M"), "99M"),
            (t => t.SetText(t.Characters[1..]), "9M"),
            (t => t.Content = "Well flown", "Well flown"),
            (t => t.SetText("124M"), "124M"),
            (t => t.SetText("124M"), "124M"),
            (t => t.Content = "", ""),
            (t => t.SetText("12345678901234567890M"), "12345678901234567890M"),
        };

        foreach (var (set, shown) in steps)
        {
            set(text);
            host.RunFrame();
            Assert.Equal(shown, text.Characters.ToString());
            Assert.Equal(shown, text.Content);
            // Two reads must return the same string object, not two equal ones.
            Assert.Same(text.Content, text.Content);
        }
    }
}
