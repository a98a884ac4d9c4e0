/*
 * Fills one row from a LeaderboardItem and hands its name text back, so the board can rewrite the
 * player's name in place.
 */
using System.Globalization;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Models;

namespace Aerolune.UI.Views;

/// <summary>A ranking row: rank, name and best distance, on the player's background or everyone else's.</summary>
public sealed class LeaderboardListItemView : Behaviour
{
    public Text name = null!;
    public Text score = null!;
    public Text? reward;
    public Text rank = null!;
    public Image background = null!;
    public Sprite? playerBG;
    public Sprite? defaultUserBG;
    public bool isPlayer;

    /// <summary>
    /// The rank is shown as given: AddItemToList has already raised the zero-based index, so index
    /// 4 reads 5. The caller keeps the returned text for the player's row alone.
    /// </summary>
    public void SetUI(LeaderboardItem item, out Text playerName)
    {
        isPlayer = item.isPlayer;
        name.Content = item.name;
        rank.Content = item.rank.ToString(CultureInfo.InvariantCulture);
        score.Content = item.score.ToString(CultureInfo.InvariantCulture);
        background.Sprite = isPlayer ? playerBG : defaultUserBG;
        playerName = name;
    }
}
