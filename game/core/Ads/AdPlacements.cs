using Aerolune.Types;
using TolvaranGames.KnapselModule;
using TolvaranGames.Orvane;

namespace Aerolune.Managers;

/// <summary>
/// Where the game shows ads when ads are switched on: it starts the inventory and the ad hub, shows an interstitial on
/// the way back to the main screen after every third finished run of the main world, and offers a
/// rewarded video on an upgrade card that shows the advert sign, granting that upgrade when the video was watched.
/// </summary>
public sealed class AdPlacements : PersistentSingleton<AdPlacements>
{
    public const int RunsPerInterstitial = 3;
    const string RewardedUpgradeTag = "upgrade";

    GameState lastState;
    bool runFinished;
    int finishedRuns;

    /// <summary>Whether ads are on in this run; without them an advert sign offers nothing.</summary>
    public static bool IsOn => IsCreated;

    protected override void Start()
    {
        if (!ReferenceEquals(Instance, this)) return;
        // The hub reads the no-ads item from the inventory once its service is up.
        Knapsel.Instance.Initialize();
        Orvane.Instance.Initialize();
    }

    protected override void Update()
    {
        var (previous, state) = (lastState, GameManager.Instance.CurrentState);
        if (state == previous) return;
        lastState = state;
        if (StageManager.Instance.CurrentStage.gameMode != GameMode.ThirdPerson) return;
        if (MainRunEnd.Landed(previous, state) is not null)
            runFinished = true;
        else if (state == GameState.MainScreen && runFinished)
        {
            runFinished = false;
            if (++finishedRuns % RunsPerInterstitial == 0) AdManager.Instance.ShowInterstitial();
        }
    }

    /// <summary>Shows a rewarded video for an upgrade; <paramref name="grant"/> runs only when it was watched to the end.</summary>
    public void OfferRewardedUpgrade(Action grant) => Orvane.ShowRewardedVideo(grant, null, RewardedUpgradeTag);
}
