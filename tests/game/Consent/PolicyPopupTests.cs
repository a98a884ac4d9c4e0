/*
 * Checks the policy pop-up from the outside: how the settings open it, which layout the window's
 * shape selects, and how its text scrolls and its links behave. The tests open it either by
 * clicking through the settings or by calling PrivacyPolicy directly, then inspect the live view
 * and its markdown renderer. Opened links are caught by a recorder placed in the static
 * ExternalLinks.Opener, which has to happen before a link is clicked.
 */
using Aerolune.Game.Tests.Screens;
using Aerolune.Game.Tests.Screens.Routing;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using TolvaranGames.PrivacyPolicyPopup;

namespace Aerolune.Game.Tests.Consent;

public class PolicyPopupTests
{
    [Theory]
    [InlineData("terms", PrivacyPolicy.TermsTitle, "# Terms of Use")]
    [InlineData("privacy", PrivacyPolicy.PrivacyTitle, "# Privacy Policy")]
    public void The_settings_buttons_close_the_settings_and_show_their_text_which_closes_by_its_button(string button, string title, string text)
    {
        using var host = RoutedGame.AtMainScreen();
        var main = UIManager.Instance.MainInstance!;
        // The settings button is clicked only once the main view reports itself open.
        Assert.True(host.RunUntil(() => main.View.IsOpen, 60));
        host.ClickOn(main.View.settingsButton);
        host.RunSeconds(1);
        var settings = UIManager.Instance.SettingsInstance!.View;

        host.ClickOn(button == "terms" ? settings.termsButton : settings.privacyButton);
        host.RunSeconds(1);

        // The settings view must have closed by itself, while the game state stays on the main
        // screen: the pop-up is no state of its own.
        Assert.False(settings.IsOpen);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
        var popup = EngineObject.FindFirstObjectByType<PrivacyPolicyView>()!;
        Assert.Equal(title, popup.Title);
        Assert.StartsWith(text, popup.Text);
        Assert.NotEmpty(popup.markdownRenderer.Pieces);

        host.ClickOn(popup.closeButton);
        host.RunSeconds(1);
        Assert.False(popup.IsAlive());
        Assert.True(main.View.IsOpen);
    }

    [Theory]
    [InlineData(1280, 720, "Privacy Policy Wide")]
    [InlineData(800, 800, "Privacy Policy Portrait")]
    [InlineData(540, 960, "Privacy Policy Portrait")]
    public void A_landscape_screen_gets_the_wide_pop_up_and_any_other_the_portrait_one(int width, int height, string popupName)
    {
        using var host = RoutedGame.Started();
        // The resize comes before the pop-up is shown, because the layout is picked for the size
        // at that moment. Equal sides, as in 800 by 800, count as portrait.
        Screen.Resize(width, height);

        var popup = PrivacyPolicy.ShowPrivacyPopup()!;

        Assert.Equal(popupName, popup.GameObject.Name);
    }

    [Fact]
    public void The_policy_text_scrolls_by_wheel_and_drag_and_only_web_links_open()
    {
        using var host = RoutedGame.Started();
        var links = new List<Uri>();
        ExternalLinks.Opener = new Recording(links);
        var popup = PrivacyPolicy.ShowPrivacyPopup()!;
        // Forty paragraphs overflow the view, so there is something to scroll, and each holds one
        // web link and one script link with its own number.
        popup.Text = "# Title\n\n" + string.Join("\n\n", Enumerable.Range(1, 40).Select(i => $"Paragraph {i} with [a link](https://aerolune.example/{i}) and [a script](javascript:alert({i}))."));
        host.RunSeconds(1);
        var text = popup.markdownRenderer;
        var centre = text.RectTransform.ScreenRect.Center;
        Assert.True(text.MaxScroll > 0f);
        var first = text.Pieces.First(p => p.Text.StartsWith("Paragraph 1 ", StringComparison.Ordinal));
        Assert.True(text.IsShown(first));

        // A negative wheel value moves on through the text: -3 gives an offset of three wheel
        // steps, enough to push the first paragraph out of view.
        host.Pointer.Scroll(centre.X, centre.Y, -3f);
        host.RunFrame();
        Assert.Equal(3f * MarkdownText.WheelStep, text.ScrollOffset, 0.01f);
        Assert.False(text.IsShown(first));

        // Dragging towards smaller y goes back towards the start, so the offset shrinks.
        host.Pointer.Drag(centre, centre - new System.Numerics.Vector2(0f, 400f), 10);
        Assert.True(text.ScrollOffset < 3f * MarkdownText.WheelStep);
        // A thousand notches back overshoot the start by far, and the offset must stop at exactly
        // 0. This also brings the first paragraph's links back for the clicks below.
        host.Pointer.Scroll(centre.X, centre.Y, 1000f);
        host.RunFrame();
        Assert.Equal(0f, text.ScrollOffset);

        var web = LinkFor(text, "https://aerolune.example/1");
        var script = LinkFor(text, "javascript:alert(1)");
        host.ClickOn(web);
        using (var log = new LogCapture())
        {
            host.ClickOn(script);
            Assert.Contains(log.Lines, line => line.StartsWith("Refused to open the link 'javascript:alert(1)'", StringComparison.Ordinal));
        }
        Assert.Equal(["https://aerolune.example/1"], links.Select(l => l.AbsoluteUri));
    }

    /// <summary>
    /// Only links active in the hierarchy count, and First throws when there is none, so the text
    /// must be scrolled to the link beforehand.
    /// </summary>
    static MarkdownLink LinkFor(MarkdownText text, string url) =>
        text.GetComponentsInChildren<MarkdownLink>().First(link => link.Url == url && link.GameObject.ActiveInHierarchy);

    sealed class Recording(List<Uri> opened) : IUrlOpener
    {
        public void Open(Uri address) => opened.Add(address);
    }
}
