/*
 * Takes bonus visits from start to way back on a real headless game, checking coins, crashes and
 * what is saved. One test begins on the slope and restarts the game on the same profile folder,
 * while the other two start straight in a bonus scene through BonusStage. Press and Screen reach
 * the mounted screens, and BonusPlatforms and LaidOut find platforms on the slope. These helpers
 * read the game's singletons, so they need a running host and a scene that has the object asked
 * for.
 */
using System.Numerics;
using System.Globalization;
using Aerolune.Controllers;
using Aerolune.Game.Tests.Screens;
using Aerolune.Host;
using Aerolune.Host.Bonus;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Game.Tests.Bonus;

/// <summary>A whole visit from the slope: the offer, the bonus world, the way back and the platform it leaves ordinary, on a profile on disk.</summary>
public sealed class BonusVisitTests : IDisposable
{
    readonly TempDataFolder profile = new();

    public void Dispose() => profile.Dispose();

    HeadlessHost StartGame()
    {
        var host = HeadlessHost.Start(GameHost.EngineOptionsFor(new CommandLine { Headless = true, Seed = 1, Offline = true, DataDirectory = profile.Path }));
        // Either state will do, because a profile that has not passed the lift tutorial may open
        // in it instead of on the main screen. The terrain must also have released its load lock
        // before platforms are looked up.
        Assert.True(host.RunUntil(() => RemoteConfigManager.Instance.IsInitialized && BonusStage.State is GameState.MainScreen or GameState.TutorialLift
            && TerrainController.Instance is { LoadLock: false }, 900), $"the game did not come up; the state is {BonusStage.State}");
        return host;
    }

    static IEnumerable<LandingPlatformController> BonusPlatforms() => TerrainController.Instance!.GetComponentsInChildren<LandingPlatformController>()
        .Where(platform => platform.GameObject.ActiveInHierarchy && LandingPlatformController.IsBonus(platform.zoneType));

    /// <summary>The platform at <paramref name="place"/> once the slope has laid it out; the parts come in over a few frames after a scene load.</summary>
    static LandingPlatformController LaidOut(HeadlessHost host, (int Terrain, int Repetition, int Landing) place)
    {
        // Searched afresh on each call, since the platform may not exist yet when the wait begins.
        LandingPlatformController? Find() => TerrainController.Instance!.GetComponentsInChildren<LandingPlatformController>()
            .FirstOrDefault(platform => platform.GameObject.ActiveInHierarchy && (platform.TerrainIndex, platform.RepetitionCount, platform.LandingIndex) == place);
        Assert.True(host.RunUntil(() => Find() is not null, 600), $"no platform {place} on the slope");
        return Find()!;
    }

    static void Press(HeadlessHost host, Func<Button?> button)
    {
        // The button is looked up again on each check and counts as shown when its view is open
        // and no longer animating, so the click does not land on a moving screen.
        Assert.True(host.RunUntil(() => button() is { } shown && shown.GetComponentInParent<View>() is { IsOpen: true, IsAnimating: false }, 300), "the button never showed");
        host.ClickOn(button()!);
    }

    /// <summary>
    /// A screen that is not mounted throws with the current state and scene, which tells more than
    /// a later null reference would.
    /// </summary>
    static T Screen<T>() where T : Controller => UIManager.Instance.TryGetCached<T>(out var screen) ? screen! : throw new InvalidOperationException($"{typeof(T).Name} is not mounted in {BonusStage.State}, {GameSceneManager.Instance.ActiveScene}");

    [Fact]
    public void A_finished_bonus_pays_its_coins_and_its_platform_is_an_ordinary_one_from_then_on_even_after_a_restart()
    {
        // A player who lands on a bonus platform has passed the main world's tutorials in an earlier start.
        using (StartGame())
        {
            // Saved in a start of its own, so that the next start reads the flags from the profile
            // and opens on the main screen.
            SaveManager.Instance.SetBool(UserConstants.IsLiftTutorialPassed, true);
            SaveManager.Instance.SetBool(UserConstants.IsGamePlayTutorialPassed, true);
        }

        (int, int, int) place;
        using (var host = StartGame())
        {
            Assert.Equal(GameState.MainScreen, BonusStage.State);
            var save = SaveManager.Instance;
            var bonus = BonusPlatforms().First();
            // Kept as plain numbers because the platform object does not outlive the scene change,
            // while its place identifies it again after the visit and after the restart.
            place = (bonus.TerrainIndex, bonus.RepetitionCount, bonus.LandingIndex);
            // The ref makes the assignment below write into the stage manager's own stage, which
            // tells the bonus world what to load and which platform to mark as used.
            ref var stage = ref StageManager.Instance.CurrentStage;
            (stage.stageType, stage.terrainIndex, stage.repetitionCount, stage.landingIndex) = (bonus.zoneType, bonus.TerrainIndex, bonus.RepetitionCount, bonus.LandingIndex);
            var moneyBefore = save.GetMoney();

            // Enters the state of a bonus landing directly instead of flying to the platform.
            GameManager.Instance.SetGameState(GameState.GamePlayBonusLanding);
            Press(host, () => Screen<BonusScreenController>().View.playButton);
            var pilot = new BonusPilot(host.Pointer);
            // The condition also steers: each check lets the pilot set the pointer before testing
            // for the finish. The limit is 200 seconds at sixty frames a second.
            Assert.True(host.RunUntil(() =>
            {
                pilot.BeforeFrame();
                return BonusStage.State == GameState.GamePlayFinish;
            }, 200 * 60), $"the visit did not finish; the state is {BonusStage.State}");

            // The first visit met the bonus tutorial on its way to the start.
            Assert.True(save.GetBool(UserConstants.IsBonusGamePlayTutorialPassed, false));
            // The player and its coins are read before the claim, because claiming leaves the
            // bonus scene.
            var player = BonusStage.Player;
            Assert.Equal((bonus.zoneType, 0), (player.stageType, player.bonusGameCounter));
            var coins = player.collectMoney;
            Assert.True(coins > 0);

            // The pilot steers with this same pointer and may still be holding it down, so it is
            // let go before the claim button is clicked.
            host.Pointer.Release();
            Press(host, () => Screen<BonusCompletedScreenController>().View.claimButton);
            Assert.True(host.RunUntil(() => GameSceneManager.Instance.ActiveScene == SceneType.GamePlayScene && BonusStage.State == GameState.MainScreen
                && TerrainController.Instance is { LoadLock: false }, 600), $"not back on the slope; the state is {BonusStage.State}");
            Assert.Equal(GameMode.ThirdPerson, StageManager.Instance.CurrentStage.gameMode);
            Assert.Equal(moneyBefore + coins, save.GetMoney());
            Assert.Equal(StageType.Norm, LaidOut(host, place).zoneType);
        }

        using (var host = StartGame())
        {
            // A new host on the same folder has nothing in memory from the visit, so an ordinary
            // platform here must come from the saved profile.
            Assert.Equal(StageType.Norm, LaidOut(host, place).zoneType);
            Assert.True(SaveManager.Instance.GetBool(UserConstants.IsTerrainBonusAcquired(place.Item1, place.Item2, place.Item3), false));
        }
    }

    [Fact]
    public void A_first_crash_offers_a_retry_that_keeps_the_coins_a_second_only_the_way_back_which_pays_nothing()
    {
        using var host = BonusStage.Start(StageType.CaveNormal, profile.Path);
        var player = BonusStage.Fly(host);
        // A starting sum that is not zero, so that keeping the coins can be told apart from never
        // having had any.
        player.collectMoney = 15;
        BonusStage.Until(host, GameState.GamePlayCrash, 30);
        // Read after the crash, since the glider may have picked up more than the 15 on its way.
        var coins = player.collectMoney;

        var fail = Screen<BonusFailController>();
        Assert.True(host.RunUntil(() => fail.View.IsOpen && !fail.View.IsAnimating, 120));
        host.RunSeconds(2);
        // Two seconds after the screen has settled the counter still shows 3, so the retry is
        // still open when claim is pressed below.
        Assert.Equal(("SKIP IT!", "3", coins.ToString(CultureInfo.InvariantCulture)), (fail.View.loseItText.Content, fail.View.counterText.Content, fail.View.moneyText.Content));
        Assert.True(fail.View.claimButton.GameObject.ActiveInHierarchy && fail.View.counterView.IsOpen);

        Press(host, () => fail.View.claimButton);
        BonusStage.Until(host, GameState.GamePlayStart, 2);
        Assert.True(player.afterFailRetry);
        // The retry reuses the same glider, moved back to its spawn point, rather than loading the
        // scene again.
        Assert.Equal(player.spawnStartPosition!.Position, player.Transform.Position);
        BonusStage.Fly(host);
        // Compared as soon as the flight begins, before new pickups can change the sum.
        Assert.Equal(coins, player.collectMoney);
        BonusStage.Until(host, GameState.GamePlayCrash, 30);

        var second = Screen<BonusFailController>();
        Assert.True(host.RunUntil(() => second.View.IsOpen && !second.View.IsAnimating, 120));
        Assert.Equal((2, "GLIDER\nCRASHED!"), (player.bonusGameCounter, second.View.titleText.Content));
        Assert.False(second.View.claimButton.GameObject.ActiveInHierarchy);
        // Taken before leaving, so the comparison at the end shows that the way back adds nothing.
        var money = SaveManager.Instance.GetMoney();
        Press(host, () => second.View.loseItButton);
        Assert.True(host.RunUntil(() => GameSceneManager.Instance.ActiveScene == SceneType.GamePlayScene && BonusStage.State == GameState.MainScreen, 600),
            $"not back on the slope; the state is {BonusStage.State}");
        Assert.Equal(money, SaveManager.Instance.GetMoney());
    }

    [Fact]
    public void Letting_the_retry_countdown_run_out_goes_back_to_the_slope_and_leaves_the_mini_map_s_picture_behind()
    {
        using var host = BonusStage.Start(StageType.FieldReverse);
        var player = BonusStage.Fly(host);
        // Turned toward the valley's side, the glider flies into the hill.
        player.mainPlaneAngle.Y += 90f;
        player.Transform.Rotation = Quaternion.Euler(player.mainPlaneAngle);
        BonusStage.Until(host, GameState.GamePlayCrash, 30);

        // Together with the wait below this places the end of the countdown between 4.5 and 6
        // seconds after the crash.
        host.RunSeconds(4.5);
        Assert.Equal(GameState.GamePlayCrash, BonusStage.State);
        // Fetched while the bonus scene is still loaded; afterwards there is no radar camera left
        // to ask for its texture.
        var map = EngineObject.FindFirstObjectByType<RadarCameraController>()!.GetComponent<Camera>()!.TargetTexture!;
        BonusStage.Until(host, GameState.TransitionToMainWorld, 1.5);
        Assert.True(host.RunUntil(() => GameSceneManager.Instance.ActiveScene == SceneType.GamePlayScene && BonusStage.State == GameState.MainScreen, 600));
        // The mini-map's picture went with the scene.
        Assert.True(map.IsReleased);
    }
}
