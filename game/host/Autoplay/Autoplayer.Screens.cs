using System.Collections;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;

namespace Aerolune.Host.Autoplay;

/// <summary>The bot on the screens: the main screen's shopping and play, the results, the ranking and the nickname card.</summary>
public sealed partial class Autoplayer
{
    /// <summary>How long the bot waits for the gacha's best zone before it claims anyway.</summary>
    const double GachaPatienceSeconds = 3;

    /// <summary>The multiplier of the gacha's middle zone, the best there is.</summary>
    const int BestGachaMultiplier = 3;

    /// <summary>Longer than a part of a screen takes to open.</summary>
    const double PartsShowSeconds = 0.6;

    /// <summary>One purchase (on some visits) and one change of glider at most per visit, then play; or the screen the goal names, when this screen opens it.</summary>
    IEnumerator? VisitMainScreen()
    {
        if (ShownScreens.Find<ChooseNicknameController>() is { } nickname) return ChooseNickname(nickname.View);
        if (ShownScreens.Find<LeaderBoardController>() is { } ranking) return LeaveRanking(ranking.View);
        if (ShownScreens.Find<MainScreenController>() is not { } main) return null;
        var view = main.View;
        if (goal is not null)
        {
            if (goal.Wants<SettingsController>() && ShownScreens.CanPress(view.settingsButton)) return Press(view.settingsButton);
            if (goal.WantsRanking && ShownScreens.CanPress(view.leagueButton)) return Press(view.leagueButton);
        }
        return ShopAndPlay(view);
    }

    IEnumerator ShopAndPlay(MainScreenView view)
    {
        // The upgrade buttons and the arrows come in after the screen, one part after another.
        yield return Until(() => ShownScreens.CanPress(view.playButton), ButtonPatienceSeconds);
        yield return Wait(PartsShowSeconds);
        if (TowardAds(view) is { } towardAds)
        {
            yield return towardAds;
            yield break;
        }
        if (!hasShopped)
        {
            hasShopped = true;
            if (plan.BuysUpgrade && AffordableUpgrade(view) is { } upgrade)
            {
                yield return Press(upgrade);
                yield break;
            }
        }
        if (!hasPickedGlider)
        {
            hasPickedGlider = true;
            if (plan.TakesNewGlider && ShownScreens.CanPress(view.selectNextGliderButton))
            {
                yield return Press(view.selectNextGliderButton);
                yield break;
            }
        }
        yield return Press(view.playButton);
    }

    /// <summary>One of the upgrade buttons the money covers, starting the search at the plan's choice.</summary>
    Button? AffordableUpgrade(MainScreenView view)
    {
        Button?[] upgrades = [view.speedButton, view.powerButton, view.incomeButton];
        for (var i = 0; i < upgrades.Length; i++)
        {
            var button = upgrades[(plan.UpgradeChoice + i) % upgrades.Length];
            if (ShownScreens.CanPress(button)) return button;
        }
        return null;
    }

    IEnumerator TakeCompletedResult(CompletedScreenController screen)
    {
        var view = screen.View;
        if (!plan.ClaimsResult)
        {
            yield return Press(view.loseItButton);
            yield break;
        }
        for (var waited = 0.0; waited < GachaPatienceSeconds && GachaMultiplier(screen) < BestGachaMultiplier; waited += Time.UnscaledDeltaTime)
            yield return null;
        yield return Press(view.claimButton);
    }

    static int GachaMultiplier(CompletedScreenController screen) =>
        screen.View.gachaController is { } gacha ? screen.GetGachaMultiplier(gacha.currentPrizeIndex) : 0;

    /// <summary>The close button; or, when the goal is the nickname screen, the player's own row, which opens it.</summary>
    IEnumerator LeaveRanking(LeaderBoardView view)
    {
        if (goal?.Wants<ChooseNicknameController>() == true && PlayerRow(view) is { } row) return Press(row);
        return Press(view.closeButton);
    }

    static LeaderboardListItemView? PlayerRow(LeaderBoardView view)
    {
        foreach (var row in view.leaderboard.GetComponentsInChildren<LeaderboardListItemView>())
            if (row.isPlayer) return row;
        return null;
    }

    /// <summary>Into the name field, the old name rubbed out key by key, the bot's name typed, then done.</summary>
    IEnumerator ChooseNickname(ChooseNicknameView view)
    {
        yield return Press(view.textEdit);
        for (var left = view.textEdit.Text.Length; left > 0; left--)
        {
            keyboard.Press(KeyCode.Backspace);
            yield return null;
        }
        keyboard.Type(Nickname);
        yield return null;
        yield return Press(view.doneButton);
    }
}
