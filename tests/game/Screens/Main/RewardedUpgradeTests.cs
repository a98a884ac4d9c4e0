/*
 * Checks that a rewarded video grants an upgrade only when watched to its end, and that without
 * ads the same card does nothing. Both tests start with a price table that puts the advert sign on
 * motor power, press the card, and compare the saved levels.
 */
using Aerolune.Host.Ads;
using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.Orvane.Medialto.HouseAds;
using static Aerolune.Game.Tests.Screens.Main.MainScreenGame;

namespace Aerolune.Game.Tests.Screens.Main;

/// <summary>With ads on, an upgrade card that shows the advert sign offers a rewarded video for its upgrade.</summary>
public class RewardedUpgradeTests
{
    /// <summary>Motor power's first level has no price, so its card shows the advert sign.</summary>
    static void AdvertSignOnMotorPower()
    {
        // Profile only builds the action; the second pair of parentheses runs it.
        Profile((UserConstants.UserLevel, 2))();
        var settings = RemoteConfigManager.Instance.RemoteSettings;
        // Swaps the table's first line and keeps the rest from the first line break on, so the
        // text must hold at least one break.
        settings.levelUpgradePrices = "10,-1,75" + settings.levelUpgradePrices[settings.levelUpgradePrices.IndexOf('\n')..];
    }

    static int[] SavedLevels() => [Saved.GetInt(UserConstants.SpeedLevel, 0), Saved.GetInt(UserConstants.MotorPowerLevel, 0)];

    /// <summary>
    /// Hidden buttons are searched too, and Single throws unless exactly one has the name.
    /// </summary>
    static Button AdControl(string name) =>
        EngineObject.FindFirstObjectByType<HouseAdOverlay>()!.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == name);

    [Fact]
    public void A_video_skipped_grants_nothing_and_one_watched_to_the_end_grants_the_upgrade_with_its_companion_for_free()
    {
        using var game = Start(AdvertSignOnMotorPower, content: () => AdsMode.Register(headless: false));
        var motor = MainView.motorPowerUpgradeController;
        Assert.True(motor.rewardedAdSign.ActiveSelf);

        game.Host.ClickOn(motor.upgradeButton);
        game.Host.RunSeconds(1);
        game.Host.ClickOn(AdControl("Skip"));
        Assert.Equal([0, 0], SavedLevels());

        game.Host.RunSeconds(1.1);
        game.Host.ClickOn(motor.upgradeButton);
        game.Host.RunSeconds(5.1);
        game.Host.ClickOn(AdControl("Close"));

        Assert.Equal([1, 1], SavedLevels());
        Assert.Equal(0, Saved.GetMoney());
        // Two events in total: the skipped video sent none, and the pressed upgrade comes before
        // its companion.
        Assert.Equal(["upgrade_fuel_usage 1", "upgrade_speed_usage 1"], game.UpgradeEvents);
    }

    [Fact]
    public void Without_ads_the_advert_sign_buys_nothing()
    {
        using var game = Start(AdvertSignOnMotorPower);

        game.Host.ClickOn(MainView.motorPowerUpgradeController.upgradeButton);
        // Waits longer than the 5.1 s after which the other test closes its video, so a late grant
        // would show.
        game.Host.RunSeconds(6);

        Assert.Equal([0, 0], SavedLevels());
        Assert.Null(EngineObject.FindFirstObjectByType<HouseAdOverlay>());
    }
}
