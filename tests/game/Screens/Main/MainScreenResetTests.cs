/*
 * Checks how the main screen sets itself up from the saved profile: which buttons are open, which
 * upgrade the hint points at and which glider arrows show. Each test writes the profile before the
 * screen is made, through Profile and Start, then reads the views. The arrow walk goes on to
 * change gliders and checks the saved position and the camera after each step.
 */
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using TolvaranGames.BrevnorCore.Runtime;
using static Aerolune.Game.Tests.Screens.Main.MainScreenGame;

namespace Aerolune.Game.Tests.Screens.Main;

public class MainScreenResetTests
{
    /// <summary>
    /// Level 3 has the upgrades but no leaderboard yet, and level 4 with glider index 0 has no
    /// shop, so the shop depends on the glider and not on the level.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false, false)]
    [InlineData(2, 0, true, false, false)]
    [InlineData(3, 1, true, false, true)]
    [InlineData(4, 0, true, true, false)]
    public void The_user_level_opens_the_upgrades_from_2_and_the_leaderboard_from_4_and_an_unlocked_glider_opens_the_shop(
        int userLevel, int unlockedGlider, bool upgrades, bool leaderBoard, bool shop)
    {
        using var game = Start(Profile((UserConstants.UserLevel, userLevel), (UserConstants.LastUnlockedGliderIndex, unlockedGlider)));

        Assert.All(UpgradeCards(), card => Assert.Equal(upgrades, IsShown(card.viewComponent)));
        Assert.Equal(leaderBoard, IsShown(MainView.leagueButton.GetComponent<View>()!));
        Assert.Equal(shop, IsShown(MainView.shopButton.GetComponent<View>()!));
    }

    /// <summary>
    /// Levels 2 to 5 have a fixed hint: at level 5 it is Speed although Speed stands at 9 and the
    /// others at 0. From level 6 the lowest upgrade wins, so 3, 1, 2 points at MotorPower.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 0, 0 }, new[] { UpgradableAttributeType.Speed })]
    [InlineData(3, new[] { 0, 0, 0 }, new[] { UpgradableAttributeType.MotorPower })]
    [InlineData(4, new[] { 0, 0, 0 }, new[] { UpgradableAttributeType.Income })]
    [InlineData(5, new[] { 9, 0, 0 }, new[] { UpgradableAttributeType.Speed })]
    [InlineData(6, new[] { 3, 1, 2 }, new[] { UpgradableAttributeType.MotorPower })]
    [InlineData(9, new[] { 1, 2, 0 }, new[] { UpgradableAttributeType.Income })]
    [InlineData(6, new[] { 0, 4, 4 }, new[] { UpgradableAttributeType.Speed })]
    [InlineData(7, new[] { 2, 2, 5 }, new[] { UpgradableAttributeType.Speed, UpgradableAttributeType.MotorPower })]
    public void The_hint_points_at_the_upgrade_of_the_user_level_and_later_at_the_least_upgraded_one(
        int userLevel, int[] levels, UpgradableAttributeType[] pointedAt)
    {
        using var game = Start(Profile((UserConstants.UserLevel, userLevel), (UserConstants.SpeedLevel, levels[0]),
            (UserConstants.MotorPowerLevel, levels[1]), (UserConstants.EarningLevel, levels[2])));

        var emphasized = MainScreen.Model.emphasizedAttribute.Value;
        // With levels 2, 2, 5 Speed and MotorPower tie, and either is accepted.
        Assert.Contains(emphasized, pointedAt);
        var cards = UpgradeCards();
        // The card index is compared with the enum's number, so exactly one card may show its
        // hint.
        for (var i = 0; i < cards.Length; i++)
            Assert.Equal(i == (int)emphasized, cards[i].upgradeText.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Previous needs a flown position above 0, and next needs one below the newest unlocked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 2, false, true)]
    [InlineData(1, 2, true, true)]
    [InlineData(2, 2, true, false)]
    public void The_arrows_show_only_towards_another_unlocked_glider(int flown, int newestUnlocked, bool previous, bool next)
    {
        using var game = Start(Profile((UserConstants.LastSetGliderIndex, flown), (UserConstants.LastUnlockedGliderIndex, newestUnlocked)));

        // The saved index is a position in the remote settings' glider order, not the glider
        // itself, so it is translated before comparing.
        Assert.Equal(RemoteConfigManager.Instance.GetGliderOrder(flown), StageManager.Instance.LastActiveGlider);
        Assert.Equal(previous, MainView.selectPreviousGliderButton.GameObject.ActiveSelf);
        Assert.Equal(next, MainView.selectNextGliderButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_arrows_step_through_the_unlocked_gliders_and_the_camera_moves_to_each_new_one()
    {
        using var game = Start(Profile((UserConstants.LastUnlockedGliderIndex, 2)));
        var order = RemoteConfigManager.Instance;

        // From position 0 the walk goes 1, 2, 1, 0, touching both ends of the unlocked range,
        // where one arrow must disappear.
        foreach (var (arrow, position) in new[] { ("next", 1), ("next", 2), ("previous", 1), ("previous", 0) })
        {
            game.Host.ClickOn(arrow == "next" ? MainView.selectNextGliderButton : MainView.selectPreviousGliderButton);
            game.Host.RunFrame();

            Assert.Equal(order.GetGliderOrder(position), StageManager.Instance.LastActiveGlider);
            // The default of −1 matches no position, so a step that saved nothing fails here.
            Assert.Equal(position, Saved.GetInt(UserConstants.LastSetGliderIndex, -1));
            Assert.Equal(position != 0, MainView.selectPreviousGliderButton.GameObject.ActiveSelf);
            Assert.Equal(position != 2, MainView.selectNextGliderButton.GameObject.ActiveSelf);
            // The player controller is looked up anew after each step. The camera must hang on the
            // current glider's transform; left on a replaced glider, it would be lost with it.
            var camera = CameraController.Instance!;
            Assert.True(camera.IsAlive() && camera.IsAttached, $"the camera is lost after the {arrow} arrow");
            Assert.Same(((ThirdPlayerController)PlayerController.Instance!).Transform, camera.Transform.Parent);
        }
    }

    /// <summary>
    /// The order must follow the numbers of UpgradableAttributeType, because the hint test uses the
    /// array index as the enum value.
    /// </summary>
    static UpgradeLevelButtonController[] UpgradeCards() =>
        [MainView.speedUpgradeController, MainView.motorPowerUpgradeController, MainView.incomeUpgradeController];

    /// <summary>Open and at its full size, so a player sees it and can press it.</summary>
    static bool IsShown(View view) => view.IsOpen && view.Transform.LocalScale.X == 1f && view.GameObject.ActiveInHierarchy;
}
