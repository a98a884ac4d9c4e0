/*
 * Checks the money and distance labels of the header in the main run and in the bonus run, and how
 * large amounts are shortened. The main-run tests use the header that the started main screen
 * already has, while the bonus test clears the screens and mounts a header of its own under the
 * other game mode.
 */
using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using static Aerolune.Game.Tests.Screens.Main.MainScreenGame;

namespace Aerolune.Game.Tests.Screens.Main;

public class HeaderTests
{
    static HeaderController Header => UIManager.Instance.HeaderInstance!;

    [Fact]
    public void In_the_main_run_the_header_shows_the_saved_money_and_the_distance_in_whole_metres()
    {
        using var game = Start(Profile((UserConstants.Money, 1234)));
        var view = Header.View;

        Assert.True(view.gameMoneyView.IsOpen);
        Assert.True(view.distanceView.IsOpen);
        Assert.Equal("1234", view.gameMoneyText.Content);
        Assert.Equal("0M", view.distanceText.Content);

        // Distances round to the nearest metre with a half going up: 2.5 gives 3, not the even 2.
        foreach (var (distance, shown) in new[] { (0.4f, "0M"), (123.6f, "124M"), (124.4f, "124M"), (2.5f, "3M"), (99.49f, "99M"), (1500f, "1500M"),
            // Just under a half, then a shorter flight shown with the same whole number.
            (0.49999997f, "0M"), (0.2f, "0M"), (123.49999f, "123M"), (123.2f, "123M") })
        {
            Header.SetDistance(distance);
            Assert.Equal(shown, view.distanceText.Content);
        }

        // SetMoney changes only what is shown; the save keeps 1234, and RefreshMoney brings that
        // back.
        Header.SetMoney(77);
        Assert.Equal("77", view.gameMoneyText.Content);
        Header.RefreshMoney();
        Assert.Equal("1234", view.gameMoneyText.Content);
    }

    // Six characters at most, so the amount fits beside the coin of the header's money and of a card's price.
    [Theory]
    [InlineData(7493, "7493")]
    [InlineData(999999, "999999")]
    [InlineData(1000000, "1.0M")]
    [InlineData(1299999, "1.2M")]
    [InlineData(123456789, "123.4M")]
    [InlineData(999999999, "999.9M")]
    [InlineData(int.MaxValue, "2.1B")]
    public void Amounts_over_six_digits_show_shortened_in_the_header_and_on_the_upgrade_cards(int amount, string shown)
    {
        using var game = Start(Profile((UserConstants.UserLevel, 2)));

        Header.SetMoney(amount);
        var speed = MainView.speedUpgradeController;
        speed.Set(40, amount);

        // Shortening starts at 1000000 and cuts the decimals instead of rounding, so 1299999 reads
        // 1.2M and an amount is not shown as more than it is.
        Assert.Equal(shown, Header.View.gameMoneyText.Content);
        Assert.Equal(shown, speed.costText.Content);
    }

    [Fact]
    public void In_the_bonus_run_the_header_shows_the_money_it_is_given_and_no_distance()
    {
        using var game = Start(Profile((UserConstants.Money, 1234)));
        var router = UIManager.Instance;
        router.ResetAll();
        game.Host.RunFrame();
        // The mode has to change before the header is mounted and opened, since it decides whether
        // the distance opens.
        StageManager.Instance.CurrentStage.gameMode = GameMode.FirstPerson;

        var header = router.MountSingle<HeaderController>(false)!;
        header.SetMoney(40);
        header.Open();
        game.Host.RunSeconds(1.0);

        Assert.True(header.View.gameMoneyView.IsOpen);
        Assert.False(header.View.distanceView.IsOpen);
        Assert.Equal(0f, header.View.distanceView.Transform.LocalScale.X);
        // The save holds 1234, so 40 shows that opening the header does not replace the amount it
        // was given.
        Assert.Equal("40", header.View.gameMoneyText.Content);
    }
}
