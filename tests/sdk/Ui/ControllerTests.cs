/*
 * Pins down what a Controller does for its screen: it is wired once when mounted, passes opening
 * and closing on to its view or switches its own object, and runs actions registered by name.
 * Screens with a view are mounted through a registry, because mounting is what creates the model
 * and connects it, while controllers without a view are simply added to an object.
 */
using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime;

namespace TolvaranGames.Sdk.Tests.Ui;

public class ControllerTests
{
    [Fact]
    public void A_mounted_screen_is_wired_once_as_it_is_created_so_its_view_has_controller_and_model_before_any_open()
    {
        using var host = TestScreens.Start();
        var probe = TestScreens.NewRegistry().Mount<ProbeController>("")!;

        Assert.Equal(["Initialize", "AddHandlers: owner True, model True"], probe.Steps);
        Assert.Same(probe.Model, probe.View.HandedModel);

        // Switching the object on and off, resetting and running a frame are all moments that
        // might wire the screen again; the step count must stay at 2.
        probe.GameObject.SetActive(true);
        probe.GameObject.SetActive(false);
        probe.ResetController();
        host.RunFrame();
        Assert.Equal(2, probe.Steps.Count);
    }

    [Fact]
    public void A_model_view_shows_its_model_while_open_and_switches_its_object_with_the_open_and_close()
    {
        using var host = TestScreens.Start();
        var probe = TestScreens.NewRegistry().Mount<ProbeController>("")!;
        // Set before the view opens, so "ready" can appear only if opening picks up the current
        // value and not just later changes.
        probe.Model.Title.Value = "ready";

        probe.Open();
        Assert.True(probe.GameObject.ActiveSelf);
        Assert.Equal("ready", probe.View.Shown);
        probe.Model.Title.Value = "set";
        Assert.Equal("set", probe.View.Shown);

        probe.Close();
        Assert.False(probe.GameObject.ActiveSelf);
        probe.Model.Title.Value = "go";
        // Once closed the view no longer follows the model, so it keeps "set" although the title
        // is now "go".
        Assert.Equal("set", probe.View.Shown);
    }

    [Fact]
    public void A_controller_without_a_view_switches_its_object_and_one_with_a_view_leaves_that_to_the_view()
    {
        using var host = TestScreens.Start();
        var bare = new GameObject("Bare").AddComponent<SwitchController>();
        bare.Close();
        Assert.False(bare.GameObject.ActiveSelf);
        bare.ResetController();
        Assert.True(bare.GameObject.ActiveSelf);
        bare.Close();
        bare.Open();
        Assert.True(bare.GameObject.ActiveSelf);

        // Here Open and Close change the view's IsOpen, while the object stays as the test left
        // it: active after Close and, unlike the bare controller's, still inactive after
        // ResetController.
        var panel = TestScreens.NewRegistry().Mount<PanelController>("")!;
        panel.GameObject.SetActive(true);
        panel.Open();
        Assert.True(panel.View.IsOpen);
        panel.Close();
        Assert.False(panel.View.IsOpen);
        Assert.True(panel.GameObject.ActiveSelf);
        panel.GameObject.SetActive(false);
        panel.ResetController();
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void Named_actions_run_with_their_parameters_are_added_once_and_an_unknown_name_is_reported()
    {
        using var host = TestScreens.Start();
        var controller = new GameObject("Actions").AddComponent<SwitchController>();
        object[]? received = null;
        controller.HandleAction("jump", parameters => received = parameters);

        controller.InvokeAction("jump", 3, "high");
        Assert.Equal([3, "high"], received);

        // The refused handler would set received to null, so getting [1] from the next call proves
        // that the first handler is still in place.
        Assert.Throws<ArgumentException>(() => controller.HandleAction("jump", _ => received = null));
        controller.InvokeAction("jump", 1);
        Assert.Equal([1], received);

        var error = Assert.Throws<NotImplementedException>(() => controller.InvokeAction("dive"));
        Assert.Equal("dive is not registered.", error.Message);
    }
}
