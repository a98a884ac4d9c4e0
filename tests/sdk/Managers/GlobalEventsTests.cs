/*
 * Checks when GlobalEventsManager raises Save and that nothing carries over between runs. A run
 * lasts as long as its host: disposing the host raises Save, and so does the change to paused when
 * focus is lost.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Managers;

namespace TolvaranGames.Sdk.Tests.Managers;

public class GlobalEventsTests
{
    [Fact]
    public void Save_is_raised_at_shut_down_and_not_when_the_manager_starts_listening()
    {
        var raised = 0;
        // Subscribed before the load hooks, so the manager's own first subscription is heard too.
        using (var host = TestEngine.Start(managers: true, content: () => GlobalEventsManager.Save.Subscribe(() => raised++)))
        {
            host.RunSeconds(1);
            Assert.Equal(0, raised);
        }
        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_new_run_starts_unpaused_and_forgets_the_last_runs_save_listeners()
    {
        var earlierRun = 0;
        using (TestEngine.Start(managers: true))
        {
            Application.NotifyFocusChanged(false);
            Assert.True(PauseStateManager.Paused.Value);
            GlobalEventsManager.Save.Subscribe(() => earlierRun++);
        }
        // The run both lost focus and shut down, yet the count is 1, because the listener
        // subscribed after the pause and heard only the shutdown.
        Assert.Equal(1, earlierRun);

        using (TestEngine.Start(managers: true))
        {
            Assert.False(PauseStateManager.Paused.Value);
            var thisRun = 0;
            GlobalEventsManager.Save.Subscribe(() => thisRun++);

            Application.NotifyFocusChanged(false);

            Assert.Equal(1, thisRun);
            // Still 1: the listener of the first run is no longer subscribed when this pause
            // raises Save.
            Assert.Equal(1, earlierRun);
        }
    }
}
