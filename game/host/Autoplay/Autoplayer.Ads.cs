using System.Collections;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Views;
using TolvaranGames.Orvane.Medialto.HouseAds;
using OrvaneHub = TolvaranGames.Orvane.Orvane;

namespace Aerolune.Host.Autoplay;

/// <summary>The bot and the house ads: it closes a full-window ad once it can, and brings up the ads a goal names.</summary>
public sealed partial class Autoplayer
{
    bool hasAskedForAds;

    /// <summary>Whether a full-window ad is on show that the bot should wait out and close; one the goal wants is left alone.</summary>
    bool IsAdInTheWay(out Button? close)
    {
        close = null;
        if (EngineObject.FindFirstObjectByType<HouseAdOverlay>() is not { FullWindowAd: { } kind } overlay || goal?.WantsAd(kind) == true) return false;
        close = overlay.GetComponentsInChildren<Button>().Find(button => button.Name == "Close");
        return true;
    }

    /// <summary>
    /// On the main screen, toward the goal's ads: a card that shows the advert sign is pressed for a rewarded
    /// video; without one, and for a banner, the bot asks the way a designer's on-screen control would.
    /// </summary>
    IEnumerator? TowardAds(MainScreenView view)
    {
        if (goal is null || hasAskedForAds) return null;
        if (goal.WantsAd(HouseAdKind.Banner))
        {
            hasAskedForAds = true;
            OrvaneHub.LoadBanner();
        }
        if (!goal.WantsAd(HouseAdKind.RewardedVideo)) return null;
        if (!OrvaneHub.IsRewardedVideoLoaded)
        {
            hasAskedForAds = false;
            return null;
        }
        hasAskedForAds = true;
        foreach (var card in new[] { view.speedUpgradeController, view.motorPowerUpgradeController, view.incomeUpgradeController })
            if (card.rewardedAdSign.ActiveInHierarchy && ShownScreens.CanPress(card.upgradeButton)) return Press(card.upgradeButton);
        AdManager.Instance.ShowRewardedVideo();
        return null;
    }
}
