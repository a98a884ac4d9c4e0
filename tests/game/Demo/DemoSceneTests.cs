/*
 * Runs the demo scene headless and checks its physics, its log lines and its interface. The first
 * test starts the host from the command-line options, while the others use Demo, which registers
 * the game content and loads the scene. They find objects by component type and press the
 * interface at fixed screen points, so moving a control in the scene means changing the points
 * here.
 */
using Aerolune.Content;
using Aerolune.Content.Demo;
using Aerolune.Host;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;

namespace Aerolune.Game.Tests.Demo;

public class DemoSceneTests
{
    [Fact]
    public void A_headless_demo_run_reports_the_trigger_and_the_landing_once_each()
    {
        using var log = new LogCapture();
        var options = GameHost.EngineOptionsFor(new CommandLine { Headless = true, Demo = true, Seed = 1 }) with { WithoutDataFolder = true };
        // The host is shut down before the log is read, while the capture, opened earlier, covers
        // the whole run from start to shutdown.
        using (var host = HeadlessHost.Start(options)) host.RunFrames(600);

        var events = log.Lines.Where(line => line.StartsWith("Demo: ", StringComparison.Ordinal)).ToList();
        // The exact count is what proves "once each": a second contact from a bounce would make
        // four lines.
        Assert.Equal(3, events.Count);
        Assert.Equal("Demo: trigger enter, Body went into Trigger", events[0]);
        Assert.Equal("Demo: trigger exit, Body left Trigger", events[1]);
        Assert.StartsWith("Demo: contact, Body hit Platform at ", events[2]);
    }

    [Fact]
    public void The_body_comes_to_rest_on_the_platform_and_the_trigger_glows_only_while_it_is_inside()
    {
        using var host = Demo();
        var body = Find<DemoBody>();
        var trigger = Find<DemoTrigger>().GetComponent<MeshRenderer>()!;

        // The body falls through the trigger, so height tells where it is: just under 5 it is
        // inside, and under 2 it has left.
        Assert.True(host.RunUntil(() => body.Transform.Position.Y < 5f, 120));
        Assert.Equal(DemoMaterials.TriggerOccupied, trigger.Color);
        Assert.True(host.RunUntil(() => body.Transform.Position.Y < 2f, 120));
        Assert.Equal(DemoMaterials.TriggerIdle, trigger.Color);

        host.RunSeconds(5);
        // The last argument is a number of decimals, so 0.46 rounds to 0.5 and passes while 0.44
        // does not.
        Assert.Equal(0.5f, body.Transform.Position.Y, 1);
        Assert.True(body.GetComponent<Rigidbody>()!.Velocity.Length() < 0.05f);
        Assert.False(Find<ParticleSystem>().IsPlaying);
    }

    [Fact]
    public void The_button_drops_the_body_again_and_the_field_renames_the_label()
    {
        using var host = Demo();
        var body = Find<DemoBody>();
        host.RunSeconds(3);

        host.Pointer.Click(270f, 90f);
        host.RunFrames(2);
        Assert.True(body.Transform.Position.Y > 7f, $"body at {body.Transform.Position}");

        host.Pointer.Click(270f, 170f);
        host.RunFrames(2);
        // One Backspace a frame empties the field, whose starting text is these eight letters;
        // leftover letters would end up in the label.
        for (var i = 0; i < "Aerolune".Length; i++)
        {
            host.Keyboard.Press(KeyCode.Backspace);
            host.RunFrame();
        }
        host.Keyboard.Type("Hello");
        host.RunFrames(2);
        Assert.Equal("Hello", Find<TextMesh>().Text);
    }

    [Fact]
    public void The_overlays_tag_takes_the_first_press_on_the_button_under_it_and_hides_so_the_next_press_drops_the_body()
    {
        using var host = Demo();
        var body = Find<DemoBody>();
        host.RunSeconds(3);

        // On the tag and on the button's top-right corner beneath it.
        host.Pointer.Click(425f, 115f);
        host.RunFrames(2);
        // Still low means the press never reached the button, which would have put the body back
        // above 7.
        Assert.True(body.Transform.Position.Y < 1f, $"body at {body.Transform.Position}");
        Assert.Null(EngineObject.FindFirstObjectByType<Overlay>());

        host.Pointer.Click(425f, 115f);
        host.RunFrames(2);
        Assert.True(body.Transform.Position.Y > 7f, $"body at {body.Transform.Position}");
    }

    static T Find<T>() where T : Component => EngineObject.FindFirstObjectByType<T>()!;

    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    static HeadlessHost Demo()
    {
        var host = TestEngine.Start(content: GameContent.Register);
        SceneManager.LoadScene(DemoScene.Name);
        return host;
    }
}
