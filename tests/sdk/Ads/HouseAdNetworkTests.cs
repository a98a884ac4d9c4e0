/*
 * Plays interstitials, rewarded videos and banners from the house-ad network through the hub and
 * checks what the player sees and what the hub reports. Start registers the configs, initializes
 * the hub and waits until the first loads are over. The tests then show an ad through the hub,
 * find its buttons on the overlay with Control, press them with Click, and let scripted seconds
 * pass for the countdowns.
 */
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using TolvaranGames.Orvane.Medialto;
using TolvaranGames.Orvane.Medialto.HouseAds;
using TolvaranGames.Sdk.Tests.Analytics;
using TolvaranGames.Toolwyn.Utilities;
using OrvaneHub = TolvaranGames.Orvane.Orvane;

namespace TolvaranGames.Sdk.Tests.Ads;

/// <summary>The desktop's house-ad network behind the real hub and service, its ads on the overlay, clicked with the scripted finger.</summary>
public sealed class HouseAdNetworkTests
{
    static HeadlessHost Start(HouseAdNetworkConfig network)
    {
        var host = AdapterEngine.Start(packages: typeof(TLMedialtoMediation).Assembly, content: () =>
        {
            ResourceStore.Register(TLUtility.ConfigPath<HouseAdNetworkConfig>(), network);
            // Without the automatic banner, the banner test decides itself when loading begins.
            ResourceStore.Register("Config/OrvaneConfig", new OrvaneConfig { AutoLoadBannerAfterInit = false });
        });
        OrvaneHub.Instance.Initialize();
        // Runs just past the load delay, so an ad can be shown, or its failed load is known, as
        // soon as Start returns.
        host.RunSeconds(network.LoadDelay + 0.05);
        return host;
    }

    static HouseAdOverlay Overlay => EngineObject.FindFirstObjectByType<HouseAdOverlay>()!;

    /// <summary>
    /// Inactive buttons are included because Close exists before it is offered. Single throws if
    /// the name is missing or occurs twice.
    /// </summary>
    static Button Control(string name) =>
        Overlay.GetComponentsInChildren<Button>(includeInactive: true).Single(button => button.Name == name);

    /// <summary>
    /// Aims at the target's place on the screen, not at the target itself, so whatever lies in
    /// front there receives the click.
    /// </summary>
    static void Click(HeadlessHost host, Component target)
    {
        var centre = ((RectTransform)target.Transform).ScreenRect.Center;
        host.Pointer.Click(centre.X, centre.Y);
    }

    [Fact]
    public void An_interstitial_covers_the_window_takes_the_pointer_first_and_offers_its_close_button_after_two_seconds()
    {
        using var host = Start(new HouseAdNetworkConfig());
        var game = new GameObject("Game", typeof(RectTransform)).AddComponent<Canvas>();
        var gameButton = new GameObject("Play", typeof(RectTransform)).AddComponent<Image>().GameObject.AddComponent<Button>();
        gameButton.Transform.SetParent(game.Transform, worldPositionStays: false);
        var gamePresses = 0;
        gameButton.OnClick.AddListener(() => gamePresses++);
        // Begins after the first load, so the journal holds only what showing and closing raise.
        var journal = AdHubFixture.Journal();
        var clicks = 0;
        OrvaneHub.InterstitialClicked += () => clicks++;

        OrvaneHub.ShowInterstitial(null);
        Assert.True(OrvaneHub.IsInterstitialShowing);
        Click(host, gameButton);
        Assert.Equal((0, 1), (gamePresses, clicks));
        // The click above has already run some frames, so 1.8 seconds stay just short of the two
        // and the next 0.2 go past them.
        host.RunSeconds(1.8);
        Assert.False(Control("Close").GameObject.ActiveSelf);
        host.RunSeconds(0.2);
        Assert.True(Control("Close").GameObject.ActiveSelf);
        Click(host, Control("Close"));

        Assert.Equal(["InterstitialShown", "InterstitialClosed"], journal);
        Assert.False(OrvaneHub.IsInterstitialShowing);
        // Closing starts loading the next interstitial at once.
        Assert.True(OrvaneHub.IsInterstitialLoading);
        Click(host, gameButton);
        Assert.Equal(1, gamePresses);
    }

    [Fact]
    public void A_rewarded_video_counts_down_five_seconds_and_is_watched_once_closed_after_the_count_or_aborted_when_skipped()
    {
        using var host = Start(new HouseAdNetworkConfig());
        var endings = new List<string>();

        OrvaneHub.ShowRewardedVideo(() => endings.Add("watched"), () => endings.Add("aborted"), "upgrade");
        host.RunSeconds(1.05);
        // After 1.05 of the 5 seconds 3.95 are left, and the counter rounds up to 4.
        Assert.Equal("4", Overlay.GetComponentsInChildren<Text>().Single(text => text.Name == "Seconds").Content);
        Click(host, Control("Skip"));
        Assert.Equal(["aborted"], endings);

        // Gives the next video time to load; the skipped one is used up.
        host.RunSeconds(1.05);
        OrvaneHub.ShowRewardedVideo(() => endings.Add("watched"), () => endings.Add("aborted"), "upgrade");
        // 4.9 seconds fall just short of the count and 5.1 just past it, when Close takes the
        // place of Skip.
        host.RunSeconds(4.9);
        Assert.False(Control("Close").GameObject.ActiveSelf);
        host.RunSeconds(0.2);
        Assert.False(Control("Skip").GameObject.ActiveSelf);
        Click(host, Control("Close"));

        Assert.Equal(["aborted", "watched"], endings);
    }

    [Fact]
    public void The_banner_is_a_strip_along_the_bottom_of_the_window()
    {
        using var host = Start(new HouseAdNetworkConfig());
        OrvaneHub.LoadBanner();
        host.RunSeconds(1.05);

        Assert.True(OrvaneHub.IsBannerShowing && Overlay.IsBannerShowing);
        var strip = ((RectTransform)Overlay.Transform.Find("Banner")!).ScreenRect;
        // The screen's y grows upwards, so y = 0 is the bottom edge.
        Assert.Equal((0f, 0f, Screen.Width), (strip.X, strip.Y, strip.Width));
        Assert.InRange(strip.Height, 1f, Screen.Height / 8f);
        OrvaneHub.DestroyBanner();
        Assert.False(Overlay.IsBannerShowing);
    }

    /// <summary>
    /// Each expected string lists the events and callbacks in the order they must come, so a change
    /// of order fails as well as a missing one.
    /// </summary>
    public static TheoryData<HouseAdNetworkConfig, string> Outcomes => new()
    {
        { new HouseAdNetworkConfig { CompletesAtOnce = true }, "shown watched closed" },
        { new HouseAdNetworkConfig { RewardedVideoLoadsFail = true, CompletesAtOnce = true }, "aborted failed-to-show" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Where_nobody_watches_a_video_runs_to_its_end_within_the_show_and_one_that_never_loaded_fails_to_show(HouseAdNetworkConfig network, string expected)
    {
        using var host = Start(network);
        var seen = new List<string>();
        OrvaneHub.RewardedVideoShown += () => seen.Add("shown");
        OrvaneHub.RewardedVideoClosed += _ => seen.Add("closed");
        OrvaneHub.RewardedVideoFailedToShow += () => seen.Add("failed-to-show");

        // No frame runs between this call and the check, so everything expected has to happen
        // inside the call, and the listeners must be attached before it.
        OrvaneHub.ShowRewardedVideo(() => seen.Add("watched"), () => seen.Add("aborted"), null);

        Assert.Equal(expected, string.Join(' ', seen));
    }
}
