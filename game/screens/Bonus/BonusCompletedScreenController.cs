/*
 * Carries a finished bonus stage from its coins to the main world. UpdateData copies the player's
 * coins into the model, and either action adds them to the save and starts the close. OnClose then
 * changes the scene and unmounts the screen.
 */
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.UI.Models;
using Aerolune.UI.Views;

namespace Aerolune.UI.Controllers;

/// <summary>A finished bonus stage pays the coins collected, on either button, and takes the player back to the main world.</summary>
public sealed class BonusCompletedScreenController : ResultScreenController<BonusCompletedScreenView, BonusCompletedScreenModel>
{
    public void UpdateData(IBonusRunPlayer? playerController)
    {
        if (playerController is null)
        {
            Debug.LogWarning("The bonus completed screen has no bonus player; it pays nothing.");
            return;
        }
        model.money.Value = playerController.CollectMoney;
    }

    public override void Close() => BonusResultSteps.CloseAfterFirstSubView(view, view.subViews);

    public override void ClaimAction()
    {
        // Saved in full before closing begins: 40 coins add 40 on either button. Close then locks
        // the view's input within the same call.
        SaveMoney(1);
        Close();
    }

    public override void LoseItAction()
    {
        SaveMoney(1);
        Close();
    }

    public void SaveMoney(int multiplier) => SaveManager.Instance.AddMoney(multiplier * model.money.Value);

    public override void OnClose()
    {
        BonusResultSteps.OpenGamePlayScene();
        UIManager.Instance.Unmount<BonusCompletedScreenController>();
    }
}
