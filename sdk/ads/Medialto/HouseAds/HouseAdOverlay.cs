using System.Globalization;
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace TolvaranGames.Orvane.Medialto.HouseAds;

/// <summary>
/// Where the house ads appear: an overlay the window host draws above every screen of the game, which
/// takes the pointer first. A full-window ad covers the window, so nothing behind it can be touched, and
/// offers its close button after a delay; a rewarded video counts down, can be skipped, and is complete
/// when the count reaches zero. The banner is a strip along the bottom that leaves the rest to the game.
/// </summary>
public sealed class HouseAdOverlay : Behaviour
{
    public const string ObjectName = "House Ad Overlay";
    const float BannerHeight = 180;

    Overlay overlay = null!;
    RectTransform? bannerArea;
    RectTransform? fullWindowArea;
    HouseAdFace? fullWindowFace;
    Action? onComplete;
    Action? onDismiss;
    float shownFor;
    float closeAfter;
    float runsFor;
    int secondsShown = -1;
    bool complete;

    /// <summary>The full-window ad on show; null when there is none.</summary>
    public HouseAdKind? FullWindowAd { get; private set; }

    public bool IsBannerShowing => bannerArea is { GameObject.ActiveSelf: true };

    public static HouseAdOverlay Create()
    {
        var holder = new GameObject(ObjectName, typeof(RectTransform));
        holder.AddComponent<Canvas>();
        DontDestroyOnLoad(holder);
        var ads = holder.AddComponent<HouseAdOverlay>();
        ads.overlay = holder.AddComponent<Overlay>();
        return ads;
    }

    public void ShowBanner(IHouseAdArt art, Action onClick)
    {
        if (bannerArea is null)
        {
            bannerArea = Area("Banner");
            bannerArea.AnchorMin = Vector2.Zero;
            bannerArea.AnchorMax = new Vector2(1, 0);
            bannerArea.Pivot = new Vector2(0.5f, 0);
            bannerArea.SizeDelta = new Vector2(0, BannerHeight);
            art.Build(HouseAdKind.Banner, bannerArea).Body.OnClick.AddListener(onClick);
        }
        bannerArea.GameObject.SetActive(true);
    }

    public void HideBanner() => bannerArea?.GameObject.SetActive(false);

    public void DestroyBanner()
    {
        if (bannerArea is null) return;
        Destroy(bannerArea.GameObject);
        bannerArea = null;
    }

    /// <summary>Covers the window with an ad; <paramref name="onComplete"/> (rewarded videos only) is called once its time has run.</summary>
    public void ShowFullWindow(HouseAdKind kind, IHouseAdArt art, HouseAdNetworkConfig config, Action onClick, Action? onComplete, Action onDismiss)
    {
        fullWindowArea = Area(kind.ToString());
        fullWindowArea.Stretch();
        fullWindowFace = art.Build(kind, fullWindowArea);
        fullWindowFace.Body.OnClick.AddListener(onClick);
        fullWindowFace.Close?.OnClick.AddListener(Dismiss);
        fullWindowFace.Close?.GameObject.SetActive(false);
        fullWindowFace.Skip?.OnClick.AddListener(Dismiss);
        FullWindowAd = kind;
        overlay.CoversWindow = true;
        this.onComplete = onComplete;
        this.onDismiss = onDismiss;
        shownFor = 0;
        secondsShown = -1;
        complete = false;
        closeAfter = kind == HouseAdKind.RewardedVideo ? config.RewardedVideoLength : config.CloseButtonDelay;
        runsFor = kind == HouseAdKind.RewardedVideo ? config.RewardedVideoLength : 0;
        ShowCountdown();
    }

    protected override void Update()
    {
        if (fullWindowFace is null) return;
        shownFor += Time.UnscaledDeltaTime;
        if (runsFor > 0 && !complete && shownFor >= runsFor)
        {
            complete = true;
            fullWindowFace.Skip?.GameObject.SetActive(false);
            onComplete?.Invoke();
        }
        if (shownFor >= closeAfter) fullWindowFace.Close?.GameObject.SetActive(true);
        ShowCountdown();
    }

    void ShowCountdown()
    {
        if (fullWindowFace?.Countdown is not { } countdown) return;
        var seconds = (int)MathF.Ceiling(MathF.Max(0, runsFor - shownFor));
        if (seconds == secondsShown) return;
        secondsShown = seconds;
        countdown.Content = seconds > 0 ? seconds.ToString(CultureInfo.InvariantCulture) : "";
    }

    void Dismiss()
    {
        if (fullWindowArea is null) return;
        Destroy(fullWindowArea.GameObject);
        fullWindowArea = null;
        fullWindowFace = null;
        FullWindowAd = null;
        overlay.CoversWindow = false;
        var dismissed = onDismiss;
        onComplete = onDismiss = null;
        dismissed?.Invoke();
    }

    RectTransform Area(string name)
    {
        var area = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        area.SetParent(Transform, worldPositionStays: false);
        return area;
    }
}
