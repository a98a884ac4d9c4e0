/*
 * Stops the game in the middle of a screen's fade and measures how visible the graphics on its
 * content are. Each test waits until IsAnimating turns true, because the half-way point is counted
 * from the start of the fade, then runs half of the view's Duration and calls AssertHalfVisible.
 */
using Aerolune.Game.Tests.Screens.Results;
using Aerolune.Game.Tests.Screens.Routing;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Screens;

/// <summary>A fading screen fades as a whole: half-way through its fade, everything on its content is half visible.</summary>
public class ScreenFadeTests
{
    [Fact]
    public void The_splash_fades_out_with_its_logo_name_and_bar_as_the_lift_tutorial_fades_in_with_its_words()
    {
        using var host = TestGame.Start();
        Assert.True(UIManager.Instance.TryGetCached<SplashController>(out var splash));
        Assert.True(host.RunUntil(() => splash!.View.IsAnimating, 600));
        Assert.True(UIManager.Instance.TryGetCached<LiftTutorialController>(out var tutorial));
        Assert.True(tutorial!.View.IsAnimating);

        host.RunSeconds(tutorial.View.Duration / 2f);
        AssertHalfVisible(tutorial.View.contentRoot!);
        // Both fades start together but differ in length. Half the tutorial's time plus half the
        // difference makes half the splash's time: d/2 + (D - d)/2 = D/2.
        host.RunSeconds((splash!.View.Duration - tutorial.View.Duration) / 2f);
        AssertHalfVisible(splash.View.contentRoot!);
    }

    [Fact]
    public void The_main_screen_fades_out_with_its_buttons_as_the_settings_card_fades_in_with_its_switches()
    {
        using var host = RoutedGame.AtMainScreen();
        var main = UIManager.Instance.MainInstance!.View;
        var settings = UIManager.Instance.SettingsInstance!.View;
        Assert.True(host.RunUntil(() => main.IsOpen && !main.IsAnimating, 60));

        host.ClickOn(main.settingsButton);
        Assert.True(host.RunUntil(() => settings.IsAnimating, 10));
        Assert.True(main.IsAnimating);
        // One wait serves both views, so their fades must be close enough in length for both to be
        // within the tolerance at this moment.
        host.RunSeconds(settings.Duration / 2f);
        AssertHalfVisible(settings.contentRoot!, main.contentRoot!);
    }

    [Fact]
    public void A_result_screen_s_panel_and_buttons_fade_in_with_its_veil()
    {
        using var game = ResultGame.Start();
        var fail = game.End<FailController>(GameState.GamePlayCrash, 120f);
        var view = fail.View;
        Assert.True(game.Host.RunUntil(() => view.IsAnimating, 10));
        game.Host.RunSeconds(view.Duration / 2f);
        AssertHalfVisible(view.contentRoot!);
    }

    /// <summary>Everything drawn on the content roots shows at about half its own alpha.</summary>
    static void AssertHalfVisible(params Transform[] contentRoots)
    {
        foreach (var content in contentRoots)
        {
            // The content's own graphic is left out, and so are fully transparent ones, whose zero
            // alpha would be the divisor below.
            var onContent = content.GetComponentsInChildren<Graphic>().Where(graphic => graphic.Transform != content && graphic.DrawnColor.A > 0f).ToList();
            // Assert.All passes on an empty list, so without this a screen with nothing on it
            // would count as fading.
            Assert.NotEmpty(onContent);
            // Dividing by the graphic's own alpha leaves only the fade: a graphic of alpha 0.8
            // that shows at 0.4 gives 0.5.
            Assert.All(onContent, graphic => Assert.InRange(graphic.EffectiveAlpha / graphic.DrawnColor.A, 0.35f, 0.65f));
        }
    }
}
