/*
 * Follows RemoteConfigManager from Initialize to the moment it is ready. Offline and online starts
 * both get there within the 30 frames run here, while an engine without a settings provider does
 * not. The tests count callbacks and check which leaderboard or table text is in use before and
 * after that moment.
 */
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.RemoteSettings;

public class RemoteSettingsStartTests
{
    const string Ready = "Nimbrel has been initialized successfully.";

    [Fact]
    public void Offline_the_hub_still_becomes_ready_and_the_callback_runs_once()
    {
        using var host = TestGame.Start(reachability: NetworkReachability.NotReachable);
        using var log = new LogCapture();
        var manager = RemoteConfigManager.Instance;
        // Overwritten by the start: the last check on gliderOrder finds the default order again.
        manager.RemoteSettings.gliderOrder = "changed before the start";
        var calls = 0;

        manager.Initialize(() => calls++);
        host.RunFrames(30);

        Assert.Equal(1, calls);
        Assert.True(manager.IsInitialized);
        Assert.Equal(1, log.Lines.Count(line => line == Ready));
        Assert.Equal("0,1,2,3,4", manager.RemoteSettings.gliderOrder);

        // Once the manager is ready, CallWhenReady runs its callback at once, with no frame in
        // between.
        var late = 0;
        manager.CallWhenReady(() => late++);
        Assert.Equal(1, late);
    }

    [Fact]
    public void Until_the_hub_is_ready_the_ranking_reads_its_built_in_copy()
    {
        // Online, the provider answers on a later frame: here its fetch fails, as there is no document to fetch.
        using var host = TestGame.Start();
        var manager = RemoteConfigManager.Instance;
        var waited = 0;
        manager.CallWhenReady(() => waited++);
        manager.Initialize(null);
        // Written after Initialize, since a start can put the defaults back over earlier values.
        // NoScore has no second cell and Bad has no whole number, so both rows are dropped. The
        // empty cell in Mo's row is skipped and its score is 40.
        manager.LeaderBoardSettings.leaderBoard = "Zed,90\nNoScore\nBad,12.5\r\nMo,,40\nIvy,7";
        Assert.False(manager.IsInitialized);
        Assert.Equal(999, manager.ExtractLeaderBoard(false, out _).Count);

        host.RunFrames(30);

        Assert.Equal(1, waited);
        var ranking = manager.ExtractLeaderBoard(false, out var rank);
        Assert.Equal(["Zed", "Mo", "Ivy", SaveManager.Instance.GetString(UserConstants.PlayerName, "")], ranking.Select(e => e.Name));
        // The player has no distance here and comes after Ivy's 7, in the last place.
        Assert.Equal(3, rank);
        // Passing true asks for the built-in copy even though the manager is ready.
        Assert.Equal(999, manager.ExtractLeaderBoard(true, out _).Count);
    }

    [Fact]
    public void Without_a_remote_settings_provider_the_hub_never_answers_and_the_tables_use_their_built_in_copies()
    {
        using var host = TestEngine.Start();
        var manager = RemoteConfigManager.Instance;
        var calls = 0;

        manager.Initialize(() => calls++);
        // Ten seconds of engine time leave the callback uncalled, yet the upgrade table can be
        // read, because its text does not wait for the provider.
        host.RunSeconds(10);

        Assert.Equal(0, calls);
        Assert.False(manager.IsInitialized);
        Assert.Equal(250, manager.LevelUpgrades[AttributeType.ForwardSpeed].Count);
    }
}
