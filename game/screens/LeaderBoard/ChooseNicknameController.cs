using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>The player types the name the ranking shows; done saves it and hands it to the leaderboard.</summary>
public sealed class ChooseNicknameController : Controller<ChooseNicknameView, ChooseNicknameModel>
{
    public Action? onClose;

    public override void AddHandlers()
    {
        view.editButton.OnClick.AddListener(StartTextEditing);
        view.doneButton.OnClick.AddListener(DonePressed);
    }

    public override void Open()
    {
        ScreenPattern.Activate(this);
        base.Open();
        var playerName = SaveManager.Instance.GetString(UserConstants.PlayerName, "");
        model.playerName?.Value = playerName;
        Debug.Log("retrieved nickname " + playerName);
        view.textEdit.Text = playerName;
    }

    public void DonePressed()
    {
        var playerName = view.textEdit.Text;
        SaveManager.Instance.SetString(UserConstants.PlayerName, playerName);
        SaveManager.Instance.WriteToDisk();
        model.playerName?.Value = playerName;
        Close();
        onClose?.Invoke();
    }

    /// <summary>Focuses the field, as a phone brings up its keyboard.</summary>
    public void StartTextEditing() => view.textEdit.ActivateInputField();

    public void AddOnCloseCallBack(Action callback) => onClose = callback;
}
