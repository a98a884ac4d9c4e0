using System.Globalization;
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Utility;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>One upgrade button: its level, its price or the advert sign, and the bobbing hint that points at it.</summary>
public sealed class UpgradeLevelButtonController : Behaviour
{
    public const string FreeText = "FREE";

    static readonly Vector3 hintLow = new(0f, -20f, 0f);
    static readonly Vector3 hintHigh = new(0f, 20f, 0f);

    public View viewComponent = null!;
    public Text costText = null!;
    public Text levelText = null!;
    public Transform upgradeText = null!;
    public GameObject costSign = null!;
    public GameObject rewardedAdSign = null!;
    public Button upgradeButton = null!;

    Vector3? hintOrigin;
    Routine? hintMove;

    /// <summary>No <paramref name="nextUpgradeCost"/> shows the advert sign and leaves the button as it is.</summary>
    public void Set(int currentLevel, int? nextUpgradeCost)
    {
        levelText.GameObject.SetActive(currentLevel > 0);
        levelText.Content = currentLevel.ToString(CultureInfo.InvariantCulture);
        costSign.SetActive(nextUpgradeCost is not null);
        rewardedAdSign.SetActive(nextUpgradeCost is null);
        if (nextUpgradeCost is not { } cost) return;
        costText.Content = cost <= 0 ? FreeText : MoneyTexts.Short(cost);
        SetInteractable(SaveManager.Instance.GetMoney() >= cost);
    }

    public void SetInteractable(bool isInteractable) => upgradeButton.Interactable = isInteractable;

    /// <summary>
    /// Each new hint starts from where the hint was built, so pointing at the button again does not
    /// stack a second move on top of a running one.
    /// </summary>
    public void Emphasize(bool isEmphasized)
    {
        upgradeText.GameObject.SetActive(isEmphasized);
        hintMove?.Stop();
        hintMove = null;
        hintOrigin ??= upgradeText.LocalPosition;
        upgradeText.LocalPosition = hintOrigin.Value;
        if (isEmphasized)
            hintMove = CoTimer.RunCoroutine(upgradeButton, CoroutineUtil.LocalPositionTransition(upgradeText, 1f, hintLow, hintHigh));
    }
}
