/*
 * Buys upgrades on the main screen's three cards and checks price, levels, events, flight settings
 * and labels. Start runs a test's profile action once the remote settings are in and before the
 * screen is made, so that is where prices are looked up or rewritten and money is saved. The test
 * then presses a card and reads the result from the save, the Configuration statics and the views.
 * Level arrays go in the order speed, motor power, income, the same as Cards, and the helpers
 * below depend on that order.
 */
using System.Globalization;
using Aerolune.Content;
using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using static Aerolune.Game.Tests.Screens.Main.MainScreenGame;

namespace Aerolune.Game.Tests.Screens.Main;

public class UpgradePurchaseTests
{
    /// <summary>
    /// Money left after the purchase. It must stay below the next price on the cards, or the last
    /// check of the purchase test fails.
    /// </summary>
    const int Change = 7;

    /// <summary>
    /// Speed and motor power raise each other for free while the pressed card's new level is at
    /// most 3. Speed going 2 to 3 takes motor power from 5 to 6, though that is past 3 itself;
    /// speed going 3 to 4 moves alone. Income has no companion.
    /// </summary>
    public static TheoryData<string, int[], int[], string[]> Purchases => new()
    {
        { "Speed", [2, 5, 0], [3, 6, 0], ["upgrade_speed_usage 3", "upgrade_fuel_usage 6"] },
        { "Speed", [3, 5, 0], [4, 5, 0], ["upgrade_speed_usage 4"] },
        { "MotorPower", [6, 2, 0], [7, 3, 0], ["upgrade_fuel_usage 3", "upgrade_speed_usage 7"] },
        { "MotorPower", [2, 3, 0], [2, 4, 0], ["upgrade_fuel_usage 4"] },
        { "Income", [1, 1, 4], [1, 1, 5], ["upgrade_money_usage 5"] },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_press_pays_the_price_once_raises_the_level_with_its_free_companion_up_to_3_and_tunes_the_flight(
        string card, int[] levelsBefore, int[] levelsAfter, string[] events)
    {
        var attribute = AttributeOf(card);
        var price = 0;
        using var game = Start(() =>
        {
            Profile((UserConstants.UserLevel, 2), (UserConstants.SpeedLevel, levelsBefore[0]),
                (UserConstants.MotorPowerLevel, levelsBefore[1]), (UserConstants.EarningLevel, levelsBefore[2]))();
            // The price can only be read from the running game, so the action fills in the outer
            // variable for the checks to use.
            price = Price(attribute, levelsBefore[Array.IndexOf(Cards, card)]);
            Saved.SetInt(UserConstants.Money, price + Change);
        });

        game.Host.ClickOn(Button(card));

        // Starting from price + 7, exactly 7 left means one charge and nothing for the companion.
        Assert.Equal(Change, Saved.GetMoney());
        Assert.Equal(levelsAfter, SavedLevels());
        Assert.Equal(events, game.UpgradeEvents);
        Assert.Equal(UpgradableAttributeType.None, MainScreen.Model.emphasizedAttribute.Value);
        var stages = StageManager.Instance;
        // A setting is compared only if its level rose, as a purchase is expected to tune just
        // what it raised.
        if (levelsAfter[0] != levelsBefore[0]) Assert.Equal(stages.GetAttributeSetting(AttributeType.ForwardSpeed, levelsAfter[0]), Configuration.MaxForwardSpeed);
        if (levelsAfter[1] != levelsBefore[1]) Assert.Equal(stages.GetAttributeSetting(AttributeType.MotorPower, levelsAfter[1]), Configuration.MaxVolume);
        if (levelsAfter[2] != levelsBefore[2]) Assert.Equal(stages.GetAttributeSetting(AttributeType.IncomePerMeter, levelsAfter[2]), Configuration.IncomePerMeter);
        Assert.Equal(Change.ToString(CultureInfo.InvariantCulture), UIManager.Instance.HeaderInstance!.View.gameMoneyText.Content);

        // The cards show the next prices, and none is affordable with the change left.
        Assert.Equal(Price(attribute, levelsAfter[Array.IndexOf(Cards, card)]).ToString(CultureInfo.InvariantCulture), Card(card).costText.Content);
        Assert.All(Cards, c => Assert.False(Button(c).Interactable));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_card_can_be_pressed_exactly_when_the_money_covers_its_price(int moneyOverPrice, bool affordable)
    {
        using var game = Start(() =>
        {
            Profile((UserConstants.UserLevel, 2), (UserConstants.SpeedLevel, 4))();
            // With 0 added the money equals the price, which is enough; with −1 it is one short.
            Saved.SetInt(UserConstants.Money, Price(AttributeType.ForwardSpeed, 4) + moneyOverPrice);
        });
        var money = Saved.GetMoney();

        Assert.Equal(affordable, MainView.speedButton.Interactable);
        game.Host.ClickOn(MainView.speedButton);

        // The new level 5 is above 3, so no companion comes along and a single event is sent.
        Assert.Equal(affordable ? 5 : 4, Saved.GetInt(UserConstants.SpeedLevel, 0));
        Assert.Equal(affordable ? 0 : money, Saved.GetMoney());
        Assert.Equal(affordable ? 1 : 0, game.UpgradeEvents.Count);
    }

    [Fact]
    public void A_price_of_0_is_free_to_everyone_and_a_negative_price_shows_the_advert_sign_and_buys_nothing()
    {
        using var game = Start(() =>
        {
            Profile((UserConstants.UserLevel, 2))();
            // The price table as designers could write it: speed free, motor power priced below nothing.
            var settings = RemoteConfigManager.Instance.RemoteSettings;
            // Only the first level's line is replaced; the later levels keep their prices, which
            // the checks at the end rely on.
            settings.levelUpgradePrices = "0,-5,75" + settings.levelUpgradePrices[settings.levelUpgradePrices.IndexOf('\n')..];
        });
        var speed = MainView.speedUpgradeController;
        var motor = MainView.motorPowerUpgradeController;

        Assert.Equal(UpgradeLevelButtonController.FreeText, speed.costText.Content);
        Assert.True(speed.upgradeButton.Interactable);
        Assert.False(motor.costSign.ActiveSelf);
        Assert.True(motor.rewardedAdSign.ActiveSelf);

        // The motor is pressed first, while its price is still negative; after the speed purchase
        // it would have a normal one.
        game.Host.ClickOn(motor.upgradeButton);
        Assert.Equal([0, 0, 0], SavedLevels());

        game.Host.ClickOn(speed.upgradeButton);
        // The companion rule raises the motor too, although its own card could not be bought.
        Assert.Equal([1, 1, 0], SavedLevels());
        Assert.Equal(0, Saved.GetMoney());
        // Past the first level the motor has a price again.
        Assert.True(motor.costSign.ActiveSelf);
        Assert.False(motor.rewardedAdSign.ActiveSelf);
        Assert.Equal(Price(AttributeType.MotorPower, 1).ToString(CultureInfo.InvariantCulture), motor.costText.Content);
    }

    /// <summary>
    /// The position of a name here is also its index in the level arrays, so the order must match
    /// SavedLevels.
    /// </summary>
    static readonly string[] Cards = ["Speed", "MotorPower", "Income"];

    static int[] SavedLevels() =>
        [Saved.GetInt(UserConstants.SpeedLevel, 0), Saved.GetInt(UserConstants.MotorPowerLevel, 0), Saved.GetInt(UserConstants.EarningLevel, 0)];

    /// <summary>
    /// A name other than the first two falls through to income, so a misspelt card would test
    /// income without an error; Card works the same way.
    /// </summary>
    static AttributeType AttributeOf(string card) => card switch
    {
        "Speed" => AttributeType.ForwardSpeed,
        "MotorPower" => AttributeType.MotorPower,
        _ => AttributeType.IncomePerMeter,
    };

    static UpgradeLevelButtonController Card(string card) => card switch
    {
        "Speed" => MainView.speedUpgradeController,
        "MotorPower" => MainView.motorPowerUpgradeController,
        _ => MainView.incomeUpgradeController,
    };

    static Aerolune.Platform.UI.Button Button(string card) => Card(card).upgradeButton;
}
