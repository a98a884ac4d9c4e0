/*
 * Operates the developer console as a user would, with keys, clicks and drags in a headless game,
 * and checks the effect on the tuning values, the saved preferences and the screens it opens.
 * OpenConsole waits for the start-up and presses F1; Row, Centre and Click then turn an option's
 * name into a row path, the path into a screen position and the position into a click. Results are
 * read both from the game's static settings and from the panel's own texts, so a value that
 * changes without being shown fails too.
 */
using System.Numerics;
using Aerolune.Host.Ads;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.DevConsole;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.Utility;
using TolvaranGames.DataUsageConsent;
using TolvaranGames.Orvane.Medialto.HouseAds;
using TolvaranGames.PrivacyPolicyPopup;

namespace Aerolune.Game.Tests.Debug;

public class ConsolePanelTests
{
    /// <summary>What the game's own code saw of the finger.</summary>
    sealed class GameFinger : Behaviour
    {
        /// <summary>
        /// Counted in Update through the same input call game code uses, so a press the console
        /// keeps to itself leaves it unchanged.
        /// </summary>
        public int Presses { get; private set; }

        protected override void Update()
        {
            if (Platform.Input.GetMouseButtonDown(0)) Presses++;
        }
    }

    /// <summary>Opens the console once the start-up has set the tuning from the upgrade levels.</summary>
    static ConsolePanel OpenConsole(HeadlessHost host)
    {
        Assert.True(host.RunUntil(() => RemoteConfigManager.Instance.IsInitialized, 600));
        host.RunFrame();
        // The panel object exists before the console is opened, which is why it can be found first
        // and then checked to be closed.
        var panel = EngineObject.FindFirstObjectByType<ConsolePanel>()!;
        Assert.False(panel.Console.IsOpen);
        host.Keyboard.Press(KeyCode.F1);
        host.RunFrame();
        Assert.True(panel.Console.IsOpen);
        return panel;
    }

    /// <summary>
    /// Paths are relative to Console/Panel. A wrong path makes Find return null and the test fail
    /// here with a null reference.
    /// </summary>
    static Vector2 Centre(ConsolePanel panel, string path) =>
        ((RectTransform)panel.Transform.Find("Console/Panel/" + path)!).ScreenRect.Center;

    /// <summary>
    /// The position is worked out afresh for each click, so the element only has to exist by the
    /// time it is clicked.
    /// </summary>
    static void Click(HeadlessHost host, ConsolePanel panel, string path)
    {
        var at = Centre(panel, path);
        host.Pointer.Click(at.X, at.Y);
    }

    /// <summary>The row path of an option on the first page.</summary>
    static string Row(ConsolePanel panel, string option) =>
        "Row" + panel.Console.Options.ToList().FindIndex(o => o.Name == option);

    [Fact]
    public void F1_opens_the_console_over_the_game_and_its_buttons_step_an_option_without_the_game_seeing_the_finger()
    {
        using var host = TestGame.Start(managersOnly: true);
        var finger = new GameObject("finger").AddComponent<GameFinger>();
        var panel = OpenConsole(host);
        var row = Row(panel, "MaxVolume");
        var before = Configuration.MaxVolume;

        // Two steps up and one down leave a net change of one step, which shows that both buttons
        // work; the expected value is one above the start.
        Click(host, panel, row + "/Plus");
        Click(host, panel, row + "/Plus");
        Click(host, panel, row + "/Minus");

        Assert.Equal(before + 1f, Configuration.MaxVolume);
        // The field's text is compared in the invariant culture, so the machine's decimal
        // separator has no influence.
        Assert.Equal((before + 1f).ToString(System.Globalization.CultureInfo.InvariantCulture),
            panel.Transform.Find($"Console/Panel/{row}/Value")!.GameObject.GetComponent<InputField>()!.Text);
        // Three clicks on the open console, and none of them reached the game.
        Assert.Equal(0, finger.Presses);

        host.Keyboard.Press(KeyCode.F1);
        host.RunFrame();
        Assert.False(panel.Console.IsOpen);
        // The same spot is clicked with the console closed: the option keeps its value and the
        // game now sees its first press, so it was the open console that held the earlier ones
        // back.
        var at = Centre(panel, row + "/Plus");
        host.Pointer.Click(at.X, at.Y);
        Assert.Equal(before + 1f, Configuration.MaxVolume);
        Assert.Equal(1, finger.Presses);
    }

    /// <summary>
    /// The cases show a range of 1 to 100: 250 becomes 100 and -3 becomes 1, each with a note. 7.5
    /// is kept as typed, so typing is not rounded to the whole steps of the buttons, and text that
    /// is no number leaves the old value of 10.
    /// </summary>
    [Theory]
    [InlineData("25", 25f, "")]
    [InlineData("250", 100f, "Motor tank: 250 is out of range, set to 100")]
    [InlineData("-3", 1f, "Motor tank: -3 is out of range, set to 1")]
    [InlineData("7.5", 7.5f, "")]
    [InlineData("ten", 10f, "Motor tank: 'ten' is not a number")]
    public void A_typed_value_is_set_clamped_to_the_range_with_a_note_or_refused(string typed, float expected, string note)
    {
        using var host = TestGame.Start(managersOnly: true);
        var panel = OpenConsole(host);
        var row = Row(panel, "MaxVolume");
        // A known start value, which the refused entry "ten" must leave in place.
        Configuration.MaxVolume = 10f;

        Click(host, panel, row + "/Value");
        var field = panel.Transform.Find($"Console/Panel/{row}/Value")!.GameObject.GetComponent<InputField>()!;
        Assert.True(field.IsFocused);
        // Four backspaces empty a field of up to four characters, so the typed text stands alone
        // and is not appended to the old value. Return then commits it.
        for (var i = 0; i < 4; i++)
        {
            host.Keyboard.Press(KeyCode.Backspace);
            host.RunFrame();
        }
        host.Keyboard.Type(typed);
        host.RunFrame();
        host.Keyboard.Press(KeyCode.Return);
        host.RunFrame();

        Assert.Equal(expected, Configuration.MaxVolume);
        Assert.Equal(note, panel.Console.Note);
        Assert.Equal(note, panel.Transform.Find("Console/Panel/Note")!.GameObject.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void Dragging_the_slider_moves_the_option_across_its_range_on_whole_increments()
    {
        using var host = TestGame.Start(managersOnly: true);
        var panel = OpenConsole(host);
        var option = OptionsRegistry.FindOption("MaxVolume")!;
        // The track's rectangle on the screen turns a share of the range into a pointer position.
        // The drag begins one unit inside the left edge so that the press lands on the slider.
        var track = ((RectTransform)panel.Transform.Find($"Console/Panel/{Row(panel, "MaxVolume")}/Slider")!).ScreenRect;

        host.Pointer.Drag(new Vector2(track.X + 1f, track.Center.Y), new Vector2(track.X + track.Width * 0.75f, track.Center.Y), 10);

        // With limits of 1 and 100, three quarters of the way is 1 + 0.75 × 99 = 75.25, which
        // whole steps bring to 75; the tolerance of 0.6 would not let 76 pass.
        Assert.Equal(75f, Configuration.MaxVolume, 0.6f);
        // Dividing by the increment, rounding and multiplying back gives the same number only for
        // a value that lies on a step.
        Assert.Equal(Math.Round(Configuration.MaxVolume / option.Increment) * option.Increment, Configuration.MaxVolume, 4);
    }

    [Fact]
    public void The_pager_shows_every_option_page_by_page()
    {
        using var host = TestGame.Start(managersOnly: true);
        var panel = OpenConsole(host);
        var seen = new List<string>();
        var count = panel.Console.Options.Count;
        // Runs once for each page, a partly filled last one included, since it goes on while the
        // page's first index is below the count.
        for (var page = 0; page * ConsolePanel.RowsPerPage < count; page++)
        {
            for (var i = 0; i < ConsolePanel.RowsPerPage; i++)
            {
                var row = panel.Transform.Find($"Console/Panel/Row{i}")!.GameObject;
                // Rows without an option are inactive on a page that is not full, and reading them
                // would add names that do not belong there.
                if (row.ActiveSelf) seen.Add(row.Transform.Find("Name")!.GameObject.GetComponent<Text>()!.Content);
            }
            // Also clicked on the last page, where it must have no effect: the label checked at
            // the end still names the last page.
            Click(host, panel, "Next");
        }
        // The comparison includes order, so an option skipped, repeated or moved between pages
        // fails.
        Assert.Equal(panel.Console.Options.Select(o => o.DisplayName), seen);
        Assert.Equal($"Options 25-{count} of {count}", panel.Transform.Find("Console/Panel/Page")!.GameObject.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_clear_button_asks_in_the_console_and_deletes_the_preferences_only_on_yes()
    {
        using var host = TestGame.Start(managersOnly: true);
        // Puts a key in the store, so that its presence tells whether the preferences were
        // deleted.
        SaveManager.Instance.SetInt(UserConstants.SpeedLevel, 4);
        var panel = OpenConsole(host);
        var confirmation = panel.Transform.Find("Console/Panel/Confirmation")!.GameObject;
        Assert.False(confirmation.ActiveSelf);

        Click(host, panel, nameof(DeveloperOptions.ClearPreferenceStore));
        Assert.True(confirmation.ActiveSelf);
        // Cancel must both close the question and leave the key; the button is then pressed again
        // because Yes can only be reached through a new question.
        Click(host, panel, "Confirmation/Cancel");
        Assert.True(PlayerPrefs.HasKey(UserConstants.SpeedLevel));
        Assert.False(confirmation.ActiveSelf);

        Click(host, panel, nameof(DeveloperOptions.ClearPreferenceStore));
        Click(host, panel, "Confirmation/Yes");
        Assert.False(PlayerPrefs.HasKey(UserConstants.SpeedLevel));
        Assert.Equal("ClearPreferenceStore: done", panel.Console.Note);
    }

    [Fact]
    public void The_shortcut_buttons_bring_up_the_privacy_pop_up_the_consent_prompt_and_the_log_overlay()
    {
        // The area is pinned and the manager awaited because the consent shortcut below needs a
        // manager that is ready to show a prompt.
        using var host = TestGame.Start(content: () => DataUsageConsentManager.PinnedArea = DataUsageConsentConfig.Area.EuropeEconomicArea);
        Assert.True(host.RunUntil(() => DataUsageConsentManager.IsReady, 600));
        var panel = OpenConsole(host);

        Click(host, panel, nameof(DeveloperShortcuts.ShowPrivacyPopup));
        host.RunSeconds(1);
        Assert.Equal(PrivacyPolicy.PrivacyTitle, EngineObject.FindFirstObjectByType<PrivacyPolicyView>()?.Title);

        Click(host, panel, nameof(DeveloperShortcuts.ShowConsentPrompt));
        host.RunSeconds(1);
        Assert.NotNull(EngineObject.FindFirstObjectByType<ConsentPromptViewBase>());

        Click(host, panel, nameof(DeveloperShortcuts.ToggleLogOverlay));
        Assert.True(LogController.Instance!.logPanel!.ActiveSelf);
    }

    [Fact]
    public void The_ad_buttons_show_each_kind_of_ad_with_ads_on_and_say_how_to_switch_them_on_without()
    {
        // The two games run in separate using blocks, so the one with ads is disposed before the
        // one without them starts. Only the first registers the ads, in its content callback.
        using (var host = TestGame.Start(content: () => AdsMode.Register(headless: false)))
        {
            host.RunSeconds(3);
            var panel = OpenConsole(host);
            // Looks the overlay up at each check, so no reference is held from before an ad was
            // requested.
            HouseAdOverlay Overlay() => EngineObject.FindFirstObjectByType<HouseAdOverlay>()!;

            Click(host, panel, nameof(DeveloperShortcuts.ShowBannerAd));
            host.RunSeconds(2.5);
            Assert.True(Overlay().IsBannerShowing);
            Click(host, panel, nameof(DeveloperShortcuts.ShowInterstitialAd));
            host.RunSeconds(1);
            Assert.Equal(HouseAdKind.Interstitial, Overlay().FullWindowAd);
        }

        using (var host = TestGame.Start())
        {
            using var log = new LogCapture();
            var panel = OpenConsole(host);
            // Without ads the button must still answer, by logging the text that tells how to
            // switch them on.
            Click(host, panel, nameof(DeveloperShortcuts.ShowRewardedVideoAd));
            Assert.Contains(log.Lines, line => line.Contains(DeveloperShortcuts.AdsOffText, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_figures_line_shows_the_frame_rate_and_the_game_state()
    {
        using var host = TestGame.Start(managersOnly: true);
        var panel = OpenConsole(host);
        host.RunSeconds(0.5);

        var line = panel.Transform.Find("Console/Panel/Figures")!.GameObject.GetComponent<Text>()!.Content;
        // At 60 frames a second a frame lasts 1000 / 60 = 16.67 ms, shown as 16.7. Only the start
        // of the line is compared, so whatever follows the state is left open.
        Assert.StartsWith("60 fps  16.7 ms  " + GameManager.Instance.CurrentState, line, StringComparison.Ordinal);
    }
}
