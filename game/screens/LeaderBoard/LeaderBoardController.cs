using System.Collections;
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using Aerolune.Utility;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>
/// The ranking around the player: a window of twelve rows with the player fifth where possible and a
/// divider under the first rank-group border in view. Opened after a run it closes itself and lets the game go
/// on; opened from the main screen's button it stays until closed, so the player can take their time over the nickname.
/// </summary>
public sealed class LeaderBoardController : ScreenWithSubViews<LeaderBoardView, LeaderBoardModel>
{
    const int WindowRows = 12;
    const int RowsAbovePlayer = 4;
    const float AutoCloseSeconds = 3f;

    public Template promotionZone = null!;
    public Template listItem = null!;
    readonly int[] _rankDistribution = [5, 10, 15, 25, 25, 30, 50, 50];
    readonly string[] _rankNames = ["Master of Air", "Super Pilot", "Pilot", "Master", "Senior", "Corporal", "Flight Sergeant", "Amateur", "Newbie"];
    public bool isChooseNameSelected;

    Routine? autoClose;

    protected override View[] SubViews => view.subViews;

    public override void AddHandlers()
    {
        view.closeButton.OnClick.AddListener(CloseAction);
        view.OnOpenEnd += view.OpenSubViews;
        view.OnCloseEnd += OnClose;
        var save = SaveManager.Instance;
        if (save.GetBool(UserConstants.IsLeaderBoardDisplayed, false)) return;
        view.OnOpenEnd += PlayerPressed;
        save.SetBool(UserConstants.IsLeaderBoardDisplayed, true);
    }

    public override void Open()
    {
        base.Open();
        if (GameManager.Instance.CurrentState != GameState.MainScreen) autoClose = CoTimer.RunCoroutine(this, CounterForClose());
        UIManager.Instance.MountSingle<ChooseNicknameController>(true);
        Refresh();
    }

    /// <summary>A close ends the three-second count: closed by hand during its fade-out, the board would close again and enter the run's end twice.</summary>
    public override void Close()
    {
        autoClose?.Stop();
        base.Close();
        UIManager.Instance.Unmount<ChooseNicknameController>();
    }

    /// <summary>From the main screen the leaderboard stays mounted for the next press.</summary>
    public void OnClose()
    {
        if (GameManager.Instance.CurrentState != GameState.MainScreen) UIManager.Instance.Unmount<LeaderBoardController>();
    }

    public void CloseAction()
    {
        Close();
        var game = GameManager.Instance;
        if (StageManager.Instance.CurrentStage.gameMode == GameMode.ThirdPerson && game.CurrentState == GameState.MainScreen)
            UIManager.Instance.MainInstance?.Open();
        else if (game.NextGameState != GameState.None)
            game.SetGameState(game.NextGameState);
    }

    public void PlayerPressed()
    {
        if (!UIManager.Instance.TryGetCached<ChooseNicknameController>(out var nickname)) return;
        isChooseNameSelected = true;
        nickname!.Model.playerName = model.playerName;
        nickname.Open();
        nickname.AddOnCloseCallBack(OnPlayerNameChange);
    }

    /// <summary>The row already shows the new name through the shared value.</summary>
    void OnPlayerNameChange() { }

    public void Refresh()
    {
        ClearRows();
        var rows = RemoteConfigManager.Instance.ExtractLeaderBoard(false, out var playerIndex);
        var start = playerIndex <= RowsAbovePlayer ? 0 : playerIndex - RowsAbovePlayer;
        var divider = GetPromotionIndex(start);
        if (start + WindowRows - 1 >= rows.Count)
        {
            var playerIsLast = playerIndex == rows.Count - 1;
            start = rows.Count - WindowRows + (playerIsLast && IsInLastWindow(divider, rows.Count) ? 1 : 0);
        }
        start = Math.Max(0, start);

        var rowsLeft = WindowRows;
        // A window that begins right under a border opens with that border's divider.
        if (divider is { } top && top.Index == start - 1)
        {
            AddPromotionZoneToList(top.Title);
            rowsLeft--;
        }
        for (var i = start; i < rows.Count && i < start + rowsLeft; i++)
        {
            AddItemToList(new LeaderboardItem(rows[i].Name, rows[i].Score, i, i == playerIndex));
            if (divider is not { } border || i != border.Index) continue;
            AddPromotionZoneToList(border.Title);
            rowsLeft--;
        }
    }

    /// <summary>A divider in a window that ends at the last row takes a row's place; when the player is last, that window begins a row later so their row stays in view.</summary>
    static bool IsInLastWindow((int Index, string Title)? divider, int rowCount) =>
        divider is { } border && border.Index >= rowCount - WindowRows && border.Index < rowCount;

    /// <summary>The last row of the first rank group that ends inside the window starting at <paramref name="startIndex"/>, with its title.</summary>
    public (int Index, string Title)? GetPromotionIndex(int startIndex)
    {
        var border = 0;
        for (var group = 0; group < _rankDistribution.Length; group++)
        {
            border += _rankDistribution[group];
            if (startIndex <= border && border < startIndex + WindowRows) return (border - 1, _rankNames[group]);
        }
        return null;
    }

    public void AddItemToList(LeaderboardItem item)
    {
        var row = NewRow(listItem);
        item.rank += 1;
        row.GetComponent<LeaderboardListItemView>()!.SetUI(item, out var playerName);
        if (!item.isPlayer) return;
        view.playerNameText = playerName;
        row.AddComponent<Button>().OnClick.AddListener(PlayerPressed);
    }

    public void AddPromotionZoneToList(string promoName) =>
        NewRow(promotionZone).GetComponent<LeaderboardPromotionZoneView>()!.promotionName.Content = promoName;

    GameObject NewRow(Template template)
    {
        var row = EngineObject.Instantiate(template, view.leaderboard);
        row.Transform.LocalScale = Vector3.One;
        return row;
    }

    void ClearRows()
    {
        var rows = view.leaderboard;
        for (var i = 0; i < rows.ChildCount; i++) EngineObject.Destroy(rows.GetChild(i).GameObject);
    }

    IEnumerator CounterForClose()
    {
        yield return CoTimer.WaitTiming(AutoCloseSeconds);
        if (!isChooseNameSelected && GameManager.Instance.PreviousGameState != GameState.MainScreen) CloseAction();
    }
}
