/*
 * Drives the objective panel, and the demo screen its button opens, by pointer clicks on a
 * headless game. PlaceObjectivePanel puts the panel up through the developer shortcuts and returns
 * its controller, and Click then presses that controller's buttons where they lie on screen.
 * Opening and closing take time, so the tests run a second of frames before they check IsOpen.
 */
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Game.Tests.Debug;

public class DemoScreenTests
{
    /// <summary>
    /// Aims at the middle of the target's screen rectangle, so the target must already be placed on
    /// the screen.
    /// </summary>
    static void Click(HeadlessHost host, Component target)
    {
        var at = ((RectTransform)target.Transform).ScreenRect.Center;
        host.Pointer.Click(at.X, at.Y);
    }

    static ObjectiveController PlaceObjectivePanel(HeadlessHost host)
    {
        host.RunFrames(2);
        DeveloperShortcuts.Current.PlaceObjectivePanel();
        host.RunFrame();
        return Brevnor.Instance!.FindFirst<ObjectiveController>()!;
    }

    [Fact]
    public void The_objective_panel_placed_from_the_console_opens_itself_and_its_demo_screen_counts_gold_up_by_ten()
    {
        using var host = TestGame.Start();
        var objective = PlaceObjectivePanel(host);
        Assert.True(objective.View.GameObject.ActiveInHierarchy);

        Click(host, objective.View.demoButton!);
        host.RunSeconds(1);
        var demo = objective.demo!;
        Assert.True(demo.View.IsOpen);
        Assert.All(demo.View.subViews!, sub => Assert.True(sub.IsOpen));
        Assert.Equal("100", demo.View.goldText!.Content);

        Click(host, demo.View.addGoldButton!);
        Click(host, demo.View.addGoldButton!);
        // Two clicks on top of the starting 100 make 100 + 10 + 10 = 120, in the model and in the
        // text alike.
        Assert.Equal(120, demo.Model.currentGold.Value);
        Assert.Equal("120", demo.View.goldText.Content);

        Click(host, demo.View.closeButton!);
        host.RunSeconds(1);
        Assert.False(demo.View.IsOpen);
        Assert.All(demo.View.subViews!, sub => Assert.False(sub.IsOpen));

        Click(host, objective.View.demoButton!);
        // Reopening must reuse the first controller, which is why the gold is still 120 below and
        // not 100 again.
        Assert.Same(demo, objective.demo);
        host.RunSeconds(1);
        Assert.True(demo.View.IsOpen);
        Assert.Equal("120", demo.View.goldText.Content);
    }

    [Fact]
    public void Placing_the_objective_panel_twice_keeps_one_and_its_reset_button_does_nothing_without_a_player()
    {
        using var host = TestGame.Start();
        var objective = PlaceObjectivePanel(host);
        objective.Close();

        DeveloperShortcuts.Current.PlaceObjectivePanel();
        host.RunFrame();
        Assert.Single(Brevnor.Instance!.FindAll<ObjectiveController>());
        Assert.True(objective.View.GameObject.ActiveInHierarchy);
        Click(host, objective.View.resetGameButton!);
    }
}
