using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.UI.Controllers;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.Orvane.Medialto.HouseAds;

namespace Aerolune.Host.Autoplay;

/// <summary>Screens the bot plays toward and then holds still on, so that a picture can show them: all of them on show at once.</summary>
public sealed class ScreenGoal
{
    const string Suffix = "Controller";

    /// <summary>Enough to leave the platform, too little to reach the first landing place.</summary>
    const float WeakPull = 0.35f;

    /// <summary>Longer than any glide without the motor.</summary>
    const float NoBurstSeconds = 60f;

    readonly string[] keys;
    readonly HouseAdKind[] ads;

    ScreenGoal(string[] keys, HouseAdKind[] ads)
    {
        this.keys = keys;
        this.ads = ads;
    }

    /// <summary>
    /// From screen names without their "Controller" ending, or the house ads' names (Interstitial,
    /// RewardedVideo, Banner), comma-separated ("Settings", "MotorBar,Touch"); null when one names nothing known.
    /// </summary>
    public static ScreenGoal? Parse(string names)
    {
        var parts = names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var ads = parts.Where(IsAd).Select(Enum.Parse<HouseAdKind>).ToArray();
        var keys = parts.Where(part => !IsAd(part)).Select(name => name + Suffix).ToArray();
        return parts.Length > 0 && keys.All(IsScreen) ? new ScreenGoal(keys, ads) : null;
    }

    public bool WantsAd(HouseAdKind kind) => ads.Contains(kind);

    public bool WantsAds => ads.Length > 0;

    public bool Wants<T>() where T : Controller => keys.Contains(typeof(T).Name);

    /// <summary>The screens met only after a bonus offer has been taken.</summary>
    public bool WantsBonusWorld => Wants<TapToStartController>() || Wants<BonusCompletedScreenController>() || Wants<BonusFailController>()
        || Wants<BonusGamePlayTutorialController>();

    /// <summary>The screens of a bonus visit, the offer on the slope included.</summary>
    public bool WantsBonus => WantsBonusWorld || Wants<BonusScreenController>();

    /// <summary>The ranking opens from the main screen, and the nickname screen from the ranking.</summary>
    public bool WantsRanking => Wants<LeaderBoardController>() || Wants<ChooseNicknameController>();

    /// <summary>
    /// The plan for a run that brings the goal's screens up soonest: far to the side for the
    /// out-of-zone screen, a weak launch for the crash screen, a glide onto the first platform for the
    /// screens that follow a landing or a finished run; the screens of a run in progress keep the plan.
    /// </summary>
    public RunPlan Shape(RunPlan plan)
    {
        plan = plan with { SeeksPlatform = false };
        if (Wants<OutOfMapController>())
            return plan with { HeadingDegrees = MathF.CopySign(90f, plan.HeadingDegrees), FirstBurstAfterSeconds = 0f, BurstSeconds = 4f, PauseSeconds = 0.3f };
        if (Wants<FailController>()) return plan with { PullShare = WeakPull, FirstBurstAfterSeconds = NoBurstSeconds };
        if (Wants<SplashController>() || Wants<LiftTutorialController>() || Wants<MotorBarController>() || Wants<TouchController>()) return plan;
        return plan with { AimDegrees = 0f, PullShare = 1f, HeadingDegrees = 0f, FirstBurstAfterSeconds = NoBurstSeconds };
    }

    /// <summary>All of the goal's screens on show, and the nickname card, which opens over the ranking by itself, not covering them unless it is wanted.</summary>
    public bool IsShown() => keys.All(key => ShownScreens.Find(key) is not null) && ads.All(IsAdShown)
        && (Wants<ChooseNicknameController>() || ShownScreens.Find<ChooseNicknameController>() is null);

    static bool IsAdShown(HouseAdKind kind) => kind == HouseAdKind.Banner
        ? EngineObject.FindFirstObjectByType<HouseAdOverlay>()?.IsBannerShowing == true
        : EngineObject.FindFirstObjectByType<HouseAdOverlay>()?.FullWindowAd == kind;

    static bool IsAd(string name) => Enum.TryParse<HouseAdKind>(name, ignoreCase: false, out _) && !int.TryParse(name, out _);

    static bool IsScreen(string key) =>
        typeof(SplashController).Assembly.GetType(typeof(SplashController).Namespace + "." + key) is { } type && type.IsSubclassOf(typeof(Controller));
}
