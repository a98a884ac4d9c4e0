/*
 * Checks the log overlay, which shows one "topic: text" line for each topic. The tests print
 * through LogController.Instance, which exists once the host has started, and compare what the
 * panel's children display. The first topic is written on the template line itself, so the
 * template has to survive Clear.
 */
using Aerolune.Platform;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Debug;

public class LogControllerTests
{
    static LogController Overlay()
    {
        var log = LogController.Instance;
        Assert.NotNull(log);
        return log;
    }

    /// <summary>
    /// Reads the panel's children in their order on screen and passes over destroyed ones, so lines
    /// removed by Clear do not count.
    /// </summary>
    static IEnumerable<string> Shown(LogController log) =>
        log.logPanel!.Transform.Children.Select(c => c.GameObject).Where(o => o.IsAlive()).Select(o => o.GetComponent<Platform.UI.Text>()!.Content);

    [Fact]
    public void A_topic_keeps_one_line_and_each_new_topic_gets_its_own_the_first_on_the_template()
    {
        using var host = TestGame.Start(managersOnly: true);
        var log = Overlay();

        log.Print("speed", "10");
        log.Print("speed", "12");
        Assert.Equal(["speed: 12"], Shown(log));
        Assert.Same(log.logLine, log.Lines.Single());

        log.Print("state", "GamePlay");
        log.Print("height", "3.5");
        // Printing an old topic again must change its line in place: "speed" stays first and the
        // count stays at three.
        log.Print("speed", "14");
        Assert.Equal(["speed: 14", "state: GamePlay", "height: 3.5"], Shown(log));
        Assert.Equal(3, log.Lines.Count);
    }

    [Fact]
    public void After_clear_only_the_empty_template_is_left_and_new_topics_start_on_it_again()
    {
        using var host = TestGame.Start(managersOnly: true);
        var log = Overlay();
        foreach (var topic in new[] { "a", "b", "c" }) log.Print(topic, "old");

        log.Clear();
        host.RunFrame();
        Assert.Equal([""], Shown(log));

        log.Print("b", "new");
        log.Print("d", "new");
        // Old topics are forgotten, so "b", once the second line, now comes first and takes the
        // template.
        Assert.Equal(["b: new", "d: new"], Shown(log));
        Assert.Same(log.logLine, log.Lines[0]);
    }

    [Fact]
    public void Activate_panel_toggles_the_overlay_which_starts_hidden()
    {
        using var host = TestGame.Start(managersOnly: true);
        var log = Overlay();
        Assert.False(log.logPanel!.ActiveSelf);

        log.ActivatePanel();
        Assert.True(log.logPanel.ActiveSelf);
        log.ActivatePanel();
        Assert.False(log.logPanel.ActiveSelf);
    }
}
