/*
 * Turns the main screen's model into what its buttons show. A changed level looks up the next
 * price, stores it in the model, where the controller reads it when the player pays, and then
 * refreshes the three upgrade buttons. The sub-views and the enabled buttons' views are opened,
 * closed and reset together, with the model's flags deciding which buttons take part.
 */
using Aerolune.Managers;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class MainScreenView : CurveFadeView<MainScreenModel>
{
    public Button settingsButton = null!;
    public Button adsButton = null!;
    public Button leagueButton = null!;
    public Button shopButton = null!;
    public Button speedButton = null!;
    public Button powerButton = null!;
    public Button incomeButton = null!;
    public Button playButton = null!;
    public Button selectPreviousGliderButton = null!;
    public Button selectNextGliderButton = null!;
    public View[] subViews = [];
    public View comingSoonForShop = null!;
    public UpgradeLevelButtonController speedUpgradeController = null!;
    public UpgradeLevelButtonController motorPowerUpgradeController = null!;
    public UpgradeLevelButtonController incomeUpgradeController = null!;

    protected override void Bind()
    {
        Model.speedLevel.Subscribe(SpeedLevelBinding);
        Model.motorPowerLevel.Subscribe(MotorPowerLevelBinding);
        Model.incomeLevel.Subscribe(EarningLevelBinding);
        Model.emphasizedAttribute.Subscribe(EmphasizeUpgradeBinding);
    }

    /// <summary>
    /// Mirrors Bind entry for entry; a handler left out here would stay subscribed and go on
    /// driving these buttons.
    /// </summary>
    protected override void Unbind()
    {
        Model.speedLevel.Unsubscribe(SpeedLevelBinding);
        Model.motorPowerLevel.Unsubscribe(MotorPowerLevelBinding);
        Model.incomeLevel.Unsubscribe(EarningLevelBinding);
        Model.emphasizedAttribute.Unsubscribe(EmphasizeUpgradeBinding);
    }

    public void SpeedLevelBinding(bool init, int val)
    {
        // The price must be stored before the check below, which reads it from the model.
        Model.speedUpgradeCost = NextPrice(AttributeType.ForwardSpeed, val);
        CheckUpgradeCosts();
    }

    public void MotorPowerLevelBinding(bool init, int val)
    {
        Model.motorPowerUpgradeCost = NextPrice(AttributeType.MotorPower, val);
        CheckUpgradeCosts();
    }

    public void EarningLevelBinding(bool init, int val)
    {
        Model.incomeUpgradeCost = NextPrice(AttributeType.IncomePerMeter, val);
        CheckUpgradeCosts();
    }

    /// <summary>
    /// Each level change rechecks the three buttons, because they draw on the same money. With 100
    /// saved and prices of 60 and 50, buying the first leaves 40, so the second must be disabled
    /// too. TryPay takes the money before the level changes, so the check sees the reduced amount.
    /// A cost is 0 until its binding has run, and 0 shows as free.
    /// </summary>
    public void CheckUpgradeCosts()
    {
        CheckAvailability(speedUpgradeController, Model.speedLevel, Model.speedUpgradeCost);
        CheckAvailability(motorPowerUpgradeController, Model.motorPowerLevel, Model.motorPowerUpgradeCost);
        CheckAvailability(incomeUpgradeController, Model.incomeLevel, Model.incomeUpgradeCost);
    }

    /// <summary>A negative price stands for no price at all.</summary>
    public static void CheckAvailability(UpgradeLevelButtonController controller, int level, int cost) =>
        controller.Set(level, cost < 0 ? null : cost);

    /// <summary>
    /// At most one hint shows at a time. None matches no button and so clears them, which is what
    /// TryPay relies on after a purchase.
    /// </summary>
    public void EmphasizeUpgradeBinding(bool init, UpgradableAttributeType val)
    {
        speedUpgradeController.Emphasize(val == UpgradableAttributeType.Speed);
        motorPowerUpgradeController.Emphasize(val == UpgradableAttributeType.MotorPower);
        incomeUpgradeController.Emphasize(val == UpgradableAttributeType.Income);
    }

    /// <summary>
    /// Hooked to OnOpenEnd by the controller, so the parts appear after the screen itself has
    /// opened.
    /// </summary>
    public void OpenSubViews()
    {
        ScreenPattern.OpenAll(subViews);
        ForEachEnabledButton(static view => view.Open());
    }

    public void CloseSubViews()
    {
        ScreenPattern.CloseAll(subViews);
        ForEachEnabledButton(static view => view.Close());
    }

    public void ResetSubViews()
    {
        ScreenPattern.ResetAll(subViews);
        ForEachEnabledButton(static view => view.ResetView());
    }

    public void CloseUpgrade(AttributeType attributeType)
    {
        // An attribute without an upgrade button gives null, and the call then does nothing.
        var controller = attributeType switch
        {
            AttributeType.ForwardSpeed => speedUpgradeController,
            AttributeType.MotorPower => motorPowerUpgradeController,
            AttributeType.IncomePerMeter => incomeUpgradeController,
            _ => null,
        };
        controller?.viewComponent.Close();
    }

    /// <summary>The button views that follow the screen, each only while its button is enabled.</summary>
    void ForEachEnabledButton(Action<View> step)
    {
        // The flags are read at the moment of the call, so a button enabled after the screen
        // opened stays out until the next pass.
        if (Model.isSpeedUpgradeEnabled) step(speedUpgradeController.viewComponent);
        if (Model.isMotorPowerUpgradeEnabled) step(motorPowerUpgradeController.viewComponent);
        if (Model.isIncomeUpgradeEnabled) step(incomeUpgradeController.viewComponent);
        // The shop and league buttons are held as plain buttons, so their view is looked up; one
        // without a view is skipped.
        if (Model.isShopEnabled && shopButton.GetComponent<View>() is { } shop) step(shop);
        if (Model.isLeaderBoardEnabled && leagueButton.GetComponent<View>() is { } league) step(league);
    }

    /// <summary>
    /// Takes the current level, not the next one. The cast drops any fraction, so a price of 99.9
    /// would count as 99.
    /// </summary>
    static int NextPrice(AttributeType attribute, int level) => (int)StageManager.Instance.GetAttributePrice(attribute, level);
}
