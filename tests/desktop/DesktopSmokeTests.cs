namespace Aerolune.Desktop.Tests;

public class DesktopSmokeTests
{
    /// <summary>
    /// Frame 60 of the demo: the body is inside the trigger. The points below are where the sky,
    /// the platform, the glowing trigger, the meadow, the map camera's texture in the canvas's corner, the
    /// canvas button and the overlay's tag over it are in the demo's fixed view.
    /// </summary>
    [DisplayFact]
    public void The_window_draws_the_demo_scene_lit_under_a_sky()
    {
        var (shot, _) = GameProcess.Screenshot(60, "--demo");
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColors() > 200, $"only {shot.DistinctColors()} colours: a blank or flat frame");

        var skyTop = shot[270, 2];
        var skyLow = shot[270, 60];
        Assert.True(skyTop.B > 180 && skyTop.B > skyTop.R + 80, $"sky top {skyTop} is not deep blue");
        Assert.True(skyLow.R > skyTop.R, $"the sky does not pale toward the horizon: {skyTop} above {skyLow}");

        var platform = shot[150, 600];
        Assert.True(platform.R > 200 && platform.G > 190 && platform.B > 160, $"platform {platform} is not its bright cream");

        var trigger = shot[210, 400];
        Assert.True(trigger.R > trigger.B + 40, $"trigger {trigger} does not glow orange with the body inside");

        var mapPlatform = shot[425, 90];
        Assert.True(mapPlatform.R > 200 && mapPlatform.G > 190 && mapPlatform.B > 160, $"the map corner {mapPlatform} does not show the platform from above");
        var mapMeadow = shot[380, 170];
        Assert.True(mapMeadow.G > mapMeadow.R + 30 && mapMeadow.G > mapMeadow.B + 30, $"the map corner {mapMeadow} does not show the meadow around the platform");

        var button = shot[100, 870];
        Assert.True(button.R > 220 && button.G > 140 && button.B < 100, $"the canvas button {button} is not drawn over the scene in warm orange");

        // The overlay's canvas sorts below the button's, yet its tag is drawn over the button.
        var tag = shot[440, 849];
        Assert.True(tag.R < 60 && tag.G < 60 && tag.B < 80, $"the overlay's tag {tag} is not drawn dark over the button");

        var meadow = shot[20, 420];
        Assert.True(meadow.G > meadow.R + 30 && meadow.G > meadow.B + 30, $"meadow {meadow} is not green");
    }
}
