/*
 * State behind the main screen: MainScreenController loads levels and flags from the save, and
 * MainScreenView reacts to the levels by storing the next prices back here.
 */
using Aerolune.Types;
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class MainScreenModel
{
    /// <summary>
    /// Written by the view's level bindings and read by TryPay, which refuses a negative cost.
    /// </summary>
    public int speedUpgradeCost;
    public int motorPowerUpgradeCost;
    public int incomeUpgradeCost;
    public readonly Subject<int> speedLevel = new(0);
    public readonly Subject<int> motorPowerLevel = new(0);
    public readonly Subject<int> incomeLevel = new(0);
    public readonly Subject<UpgradableAttributeType> emphasizedAttribute = new(UpgradableAttributeType.Speed);
    public readonly Subject<bool> isSpeedUpgradeEnabled = new(true);
    public readonly Subject<bool> isMotorPowerUpgradeEnabled = new(true);
    public readonly Subject<bool> isIncomeUpgradeEnabled = new(true);
    public readonly Subject<bool> isLeaderBoardEnabled = new(false);
    public readonly Subject<bool> isShopEnabled = new(false);
}
