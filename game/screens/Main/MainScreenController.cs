using System.Collections;
using System.Globalization;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using Aerolune.Utility;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Controllers;

/// <summary>
/// The screen between runs: upgrades, the glider choice, the ways to the settings and the leaderboard,
/// and the play button, which starts the next run once the screen has closed.
/// </summary>
public sealed class MainScreenController : Controller<MainScreenView, MainScreenModel>
{
    public enum ComingSoonType
    {
        Shop = 0,
        Income = 1,
    }

    /// <summary>Up to this level, buying speed gives a motor-power level for free, and the other way round.</summary>
    const int FreeCompanionLevels = 3;

    const int AttributeCount = 3;

    /// <summary>True while the screen closes to show another one rather than to start a run.</summary>
    public bool openOthers;

    public override void Initialize()
    {
        base.Initialize();
        // The player's glider stands behind the menu from the moment the screen exists.
        StageManager.Instance.SetGlider(GliderType.None, true);
        CheckVisibility();
    }

    public override void AddHandlers()
    {
        view.settingsButton.OnClick.AddListener(SettingsAction);
        view.adsButton.OnClick.AddListener(AdsAction);
        view.leagueButton.OnClick.AddListener(LeagueAction);
        view.shopButton.OnClick.AddListener(ShopAction);
        view.speedButton.OnClick.AddListener(UpgradeSpeed);
        view.powerButton.OnClick.AddListener(UpgradeMotorPower);
        view.incomeButton.OnClick.AddListener(UpgradeIncome);
        view.playButton.OnClick.AddListener(Close);
        view.selectPreviousGliderButton.OnClick.AddListener(SetPreviousGlider);
        view.selectNextGliderButton.OnClick.AddListener(SetNextGlider);
        view.OnOpenEnd += view.OpenSubViews;
        view.OnCloseEnd += OnClose;
    }

    public override void ResetController()
    {
        view.ResetSubViews();
        base.ResetController();

        var save = SaveManager.Instance;
        model.speedLevel.Value = save.GetInt(UserConstants.SpeedLevel, 0);
        model.motorPowerLevel.Value = save.GetInt(UserConstants.MotorPowerLevel, 0);
        model.incomeLevel.Value = save.GetInt(UserConstants.EarningLevel, 0);

        var userLevel = save.GetInt(UserConstants.UserLevel, 1);
        model.isSpeedUpgradeEnabled.Value = userLevel > 1;
        model.isMotorPowerUpgradeEnabled.Value = userLevel > 1;
        model.isIncomeUpgradeEnabled.Value = userLevel > 1;
        view.incomeUpgradeController.SetInteractable(false);
        model.isLeaderBoardEnabled.Value = userLevel > 3;
        model.isShopEnabled.Value = save.GetInt(UserConstants.LastUnlockedGliderIndex, 0) > 0;
        if (userLevel > 1) model.emphasizedAttribute.Value = EmphasisFor(userLevel);
    }

    public override void Open()
    {
        openOthers = false;
        ScreenPattern.Activate(this);
        base.Open();
    }

    /// <summary>
    /// The play button starts the run once the screen has gone. When the game has already left the main
    /// screen by other means, the screen only goes: a second start could pull a launched glider back.
    /// </summary>
    public void OnClose()
    {
        if (openOthers) return;
        if (GameManager.Instance.CurrentState == GameState.MainScreen) GameManager.Instance.SetGameState(GameState.GamePlayStart);
        UIManager.Instance.Unmount<MainScreenController>();
    }

    public void SettingsAction() => OpenOther(UIManager.Instance.SettingsInstance, nameof(SettingsController));

    public void LeagueAction() => OpenOther(UIManager.Instance.LeaderBoardInstance, nameof(LeaderBoardController));

    public void ShopAction() => CoTimer.RunCoroutine(this, CounterForComingSoon(ComingSoonType.Shop));

    public void AdsAction() => view.adsButton.GameObject.SetActive(false);

    public void UpgradeSpeed() => Buy(model.speedUpgradeCost, () =>
    {
        SetUpgrade(UserConstants.SpeedLevel, model.speedLevel);
        if (model.speedLevel.Value <= FreeCompanionLevels) SetUpgrade(UserConstants.MotorPowerLevel, model.motorPowerLevel);
    });

    public void UpgradeMotorPower() => Buy(model.motorPowerUpgradeCost, () =>
    {
        SetUpgrade(UserConstants.MotorPowerLevel, model.motorPowerLevel);
        if (model.motorPowerLevel.Value <= FreeCompanionLevels) SetUpgrade(UserConstants.SpeedLevel, model.speedLevel);
    });

    public void UpgradeIncome() => Buy(model.incomeUpgradeCost, () => SetUpgrade(UserConstants.EarningLevel, model.incomeLevel));

    /// <summary>Pays for an upgrade and grants it; a card that shows the advert sign grants it for a watched video when ads are on.</summary>
    void Buy(int cost, Action grant)
    {
        if (cost < 0 && AdPlacements.IsOn)
        {
            AdPlacements.Instance.OfferRewardedUpgrade(() =>
            {
                grant();
                Purchased();
            });
            return;
        }
        if (!TryPay(cost)) return;
        grant();
        Purchased();
    }

    /// <summary>Raises the saved level under <paramref name="upgradeType"/> by one and applies it to the flight.</summary>
    public void SetUpgrade(string upgradeType, Subject<int> modelVariable)
    {
        var save = SaveManager.Instance;
        save.SetFloat(upgradeType, modelVariable.Value + 1);
        modelVariable.Value = save.GetInt(upgradeType, 0);
        var level = modelVariable.Value;

        AttributeType attribute;
        switch (upgradeType)
        {
            case UserConstants.SpeedLevel:
                Configuration.SetSpeedDependentValues(level);
                attribute = AttributeType.ForwardSpeed;
                break;
            case UserConstants.MotorPowerLevel:
                Configuration.SetMotorPowerDependentValues(level);
                attribute = AttributeType.MotorPower;
                break;
            case UserConstants.EarningLevel:
                Configuration.IncomePerMeter = StageManager.Instance.GetAttributeSetting(AttributeType.IncomePerMeter, level);
                attribute = AttributeType.IncomePerMeter;
                break;
            default:
                return;
        }
        AnalyticsManager.Instance.SendUpgradeEvent(attribute, level.ToString(CultureInfo.InvariantCulture));
    }

    public void SetPreviousGlider()
    {
        StageManager.Instance.SetPreviousGlider();
        CheckVisibility();
    }

    public void SetNextGlider()
    {
        StageManager.Instance.SetNextGlider();
        CheckVisibility();
    }

    /// <summary>The arrows point only where there is another unlocked glider.</summary>
    public void CheckVisibility()
    {
        var position = RemoteConfigManager.Instance.GetGliderOrder(StageManager.Instance.LastActiveGlider);
        view.selectPreviousGliderButton.GameObject.SetActive(position != 0);
        view.selectNextGliderButton.GameObject.SetActive(position != SaveManager.Instance.GetInt(UserConstants.LastUnlockedGliderIndex, 0));
    }

    IEnumerator CounterForComingSoon(ComingSoonType type)
    {
        if (type == ComingSoonType.Shop) view.comingSoonForShop.Open();
        yield return CoTimer.WaitTiming(1f);
        yield return CoTimer.WaitTiming(1f);
        if (type == ComingSoonType.Shop) view.comingSoonForShop.Close();
    }

    /// <summary>
    /// Takes the price from the saved money. A negative price comes only from a damaged price table and
    /// would pay the player for the upgrade, so it buys nothing.
    /// </summary>
    bool TryPay(int cost)
    {
        if (cost < 0 || !SaveManager.Instance.ConsumeMoney(cost)) return false;
        model.emphasizedAttribute.Value = UpgradableAttributeType.None;
        return true;
    }

    /// <summary>Steps aside for another screen, which brings this one back as it closes; without that screen the player stays here.</summary>
    void OpenOther(Controller? other, string otherName)
    {
        if (other is null)
        {
            Debug.LogWarning(otherName + " is not mounted; the main screen stays open.");
            return;
        }
        openOthers = true;
        Close();
        other.Open();
    }

    /// <summary>A purchase is on disk before anything else happens, and the header shows what it cost.</summary>
    static void Purchased()
    {
        SaveManager.Instance.WriteToDisk();
        UIManager.Instance.HeaderInstance?.RefreshMoney();
    }

    /// <summary>The fixed hints of the first levels; later, the least upgraded attribute, ties settled by a random start.</summary>
    UpgradableAttributeType EmphasisFor(int userLevel) => userLevel switch
    {
        2 or 5 => UpgradableAttributeType.Speed,
        3 => UpgradableAttributeType.MotorPower,
        4 => UpgradableAttributeType.Income,
        _ => LeastUpgraded(),
    };

    UpgradableAttributeType LeastUpgraded()
    {
        var start = GameRandom.Range(0, AttributeCount);
        var lowest = start;
        for (var step = 1; step < AttributeCount; step++)
        {
            var attribute = (start + step) % AttributeCount;
            if (LevelOf(attribute) < LevelOf(lowest)) lowest = attribute;
        }
        return (UpgradableAttributeType)lowest;
    }

    int LevelOf(int attribute) => attribute switch
    {
        (int)UpgradableAttributeType.Speed => model.speedLevel,
        (int)UpgradableAttributeType.MotorPower => model.motorPowerLevel,
        _ => model.incomeLevel,
    };
}
