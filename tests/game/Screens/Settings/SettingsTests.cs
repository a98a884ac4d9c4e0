/*
 * Checks the settings screen by pressing its buttons and comparing the icon, the AudioManager flag
 * and the stored PlayerPrefs value. Each test starts at the main screen and goes through
 * OpenSettings, which needs the settings closed and returns their view once open. Opening and
 * closing are animated, so a second is run after each before the state of the view is trusted. The
 * game state stays MainScreen throughout, as the settings lie over it without a state of their
 * own.
 */
using Aerolune.Game.Tests.Screens.Routing;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;

namespace Aerolune.Game.Tests.Screens.Settings;

public class SettingsTests
{
    /// <summary>
    /// Starts with vibration on, so the first press turns it off and the second turns it on again.
    /// </summary>
    [Fact]
    public void The_vibrate_button_switches_vibration_off_and_on_stores_it_shows_it_and_plays_the_success_vibration_when_on()
    {
        using var host = RoutedGame.AtMainScreen();
        var view = OpenSettings(host);
        Assert.Equal("VibrationOn", view.vibrateIcon.Sprite!.Name);
        // Capturing starts after the settings are open, so the log holds just what the presses
        // write.
        using var log = new LogCapture();

        host.ClickOn(view.vibrateButton);
        Assert.False(AudioManager.Instance.Vibrate);
        // The fallback of -1 tells a key that was never stored apart from a stored 0.
        Assert.Equal(0, PlayerPrefs.GetInt("Vibrate", -1));
        Assert.Equal("VibrationOff", view.vibrateIcon.Sprite!.Name);
        Assert.DoesNotContain(log.Lines, line => line.StartsWith("Vibrat"));

        host.ClickOn(view.vibrateButton);
        Assert.True(AudioManager.Instance.Vibrate);
        Assert.Equal(1, PlayerPrefs.GetInt("Vibrate", -1));
        Assert.Equal("VibrationOn", view.vibrateIcon.Sprite!.Name);
        // Exactly one line after both presses: switching on vibrates once, and switching off stays
        // still.
        Assert.Equal(["Vibration preset: Success"], log.Lines.Where(line => line.StartsWith("Vibrat")));
    }

    [Fact]
    public void The_sound_button_silences_the_game_and_back_stores_it_and_every_opening_shows_both_settings_as_stored()
    {
        using var host = RoutedGame.AtMainScreen();
        var view = OpenSettings(host);
        Assert.Equal("SoundOn", view.soundIcon.Sprite!.Name);

        host.ClickOn(view.soundButton);
        Assert.True(AudioManager.Instance.Silence);
        // The stored value is the silence, not the sound: 1 means the game is muted and 0 means it
        // is heard.
        Assert.Equal(1, PlayerPrefs.GetInt("Silence", -1));
        Assert.Equal("SoundOff", view.soundIcon.Sprite!.Name);

        // Vibration is changed as well, so the reopened screen has two settings that differ from
        // the ones it first showed.
        host.ClickOn(view.vibrateButton);
        host.ClickOn(view.closeButton);
        // OpenSettings asserts that the settings are closed, so the closing has to finish first.
        host.RunSeconds(1);
        view = OpenSettings(host);
        Assert.Equal("SoundOff", view.soundIcon.Sprite!.Name);
        Assert.Equal("VibrationOff", view.vibrateIcon.Sprite!.Name);

        host.ClickOn(view.soundButton);
        Assert.False(AudioManager.Instance.Silence);
        Assert.Equal(0, PlayerPrefs.GetInt("Silence", -1));
        Assert.Equal("SoundOn", view.soundIcon.Sprite!.Name);
    }

    [Fact]
    public void With_vibration_switched_off_remotely_only_a_centred_sound_button_is_shown_beside_the_other_buttons()
    {
        using var host = RoutedGame.AtMainScreen();
        // Set after the settings are mounted but before they open, so the remote value has to take
        // effect on a screen that already exists.
        RemoteConfigManager.Instance.RemoteSettings.isVibrationEnabled = false;
        var view = OpenSettings(host);

        Assert.False(view.vibrateButton.GameObject.ActiveInHierarchy);
        Assert.True(view.soundButton.GameObject.ActiveInHierarchy);
        // Half a pixel of tolerance absorbs rounding in the layout.
        Assert.Equal(Screen.Width / 2f, ((RectTransform)view.soundButton.Transform).ScreenRect.Center.X, 0.5f);
        foreach (var button in new[] { view.closeButton, view.restoreButton, view.termsButton, view.privacyButton })
            Assert.True(button.IsInteractable());
    }

    public static TheoryData<string> ClosingButtons => ["close", "restore", "terms", "privacy"];

    /// <summary>
    /// Each name is turned into a button by the switch below. Its last arm takes any name not
    /// listed, so a name added to ClosingButtons needs an arm of its own or it would press privacy.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClosingButtons))]
    public void Every_other_button_closes_the_settings(string button)
    {
        using var host = RoutedGame.AtMainScreen();
        var view = OpenSettings(host);
        var pressed = button switch
        {
            "close" => view.closeButton,
            "restore" => view.restoreButton,
            "terms" => view.termsButton,
            _ => view.privacyButton,
        };

        host.ClickOn(pressed);
        host.RunSeconds(1);

        Assert.False(view.IsOpen);
        Assert.False(view.contentRoot!.GameObject.ActiveSelf);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
        Assert.True(UIManager.Instance.MainInstance!.View.IsOpen);
    }


    /// <summary>Presses the main screen's gear and waits until the settings' switches are in place.</summary>
    static SettingsView OpenSettings(HeadlessHost host)
    {
        var settings = UIManager.Instance.SettingsInstance!;
        Assert.False(settings.View.IsOpen);
        var main = UIManager.Instance.MainInstance!;
        // The gear is pressed once the main screen is open, as it may still be opening when a test
        // begins.
        Assert.True(host.RunUntil(() => main.View.IsOpen, 60));
        host.ClickOn(main.View.settingsButton);
        host.RunSeconds(1);
        Assert.True(settings.View.IsOpen);
        // The main screen closes behind the settings, which is why the closing test checks that it
        // is open again.
        Assert.False(main.View.IsOpen);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
        return settings.View;
    }
}
