/*
 * Carries the parts the leaderboard controller fills with rows, opens the sub-views once the board
 * is open, and copies later changes of the shared name into the player's row.
 */
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class LeaderBoardView : CurveFadeView<LeaderBoardModel>
{
    public Button closeButton = null!;
    public View[] subViews = [];
    public Transform leaderboard = null!;

    /// <summary>The name text of the player's row, set as the rows are built.</summary>
    public Text? playerNameText;

    public void OpenSubViews() => ScreenPattern.OpenAll(subViews);

    protected override void Bind() => Model.playerName.Subscribe(PlayerNameBinding);

    protected override void Unbind() => Model.playerName.Unsubscribe(PlayerNameBinding);

    void PlayerNameBinding(bool init, string value)
    {
        // Calls flagged init write nothing, as SetUI gives the row its first name. The text may
        // also be unset or destroyed.
        if (init || !playerNameText.IsAlive()) return;
        playerNameText.Content = value;
    }
}
