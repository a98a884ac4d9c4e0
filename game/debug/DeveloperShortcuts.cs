using System.Globalization;
using System.Text;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.DevConsole;
using Aerolune.UI.Controllers;
using Aerolune.Utility;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.DataUsageConsent;
using TolvaranGames.PrivacyPolicyPopup;
using OrvaneHub = TolvaranGames.Orvane.Orvane;

namespace Aerolune;

/// <summary>
/// The console's shortcuts beyond the tuning options: the log overlay, the objective panel no scene
/// carries, the consent screens and each kind of ad; and the game's part of the console's figures line.
/// </summary>
[Platform.DevConsole.DisplayName("Shortcuts")]
public sealed class DeveloperShortcuts
{
    public const string LogOverlayPath = "Debug/LogController";

    public static DeveloperShortcuts Current { get; } = new();

    DeveloperShortcuts() { }

    [RuntimeInitializeOnLoad(RuntimeLoadPhase.BeforeSceneLoad)]
    public static void OnStartup()
    {
        OptionsRegistry.Register(Current);
        OptionsRegistry.Figures = WriteFigures;
        // The options object outlives the engine's runs: one listener, however many starts.
        DeveloperOptions.Current.PropertyChanged -= LogEdit;
        DeveloperOptions.Current.PropertyChanged += LogEdit;
    }

    /// <summary>Every option edit, from the console or the command line, shows as a topic of the log overlay.</summary>
    static void LogEdit(object options, string name) =>
        LogController.Instance?.Print(name, OptionsRegistry.FindOption(name)?.ValueText ?? "");

    /// <summary>The log overlay lives across scenes, over every screen, hidden until asked for.</summary>
    [RuntimeInitializeOnLoad(RuntimeLoadPhase.AfterSceneLoad)]
    static void CreateLogOverlay()
    {
        if (LogController.Instance is not null || ResourceStore.Load<Template>(LogOverlayPath) is not { } template) return;
        var overlay = EngineObject.Instantiate(template);
        EngineObject.DontDestroyOnLoad(overlay);
    }

    [Platform.DevConsole.DisplayName("Log overlay")]
    public void ToggleLogOverlay() => LogController.Instance?.ActivatePanel();

    [Platform.DevConsole.DisplayName("Objective panel")]
    public void PlaceObjectivePanel()
    {
        if (Brevnor.Instance is not { } screens) return;
        if (screens.FindFirst<ObjectiveController>() is { } placed) placed.Open();
        // Mounted screens start switched off; switched on, the panel opens itself.
        else screens.Mount<ObjectiveController>("")?.GameObject.SetActive(true);
    }

    [Platform.DevConsole.DisplayName("Consent prompt")]
    public void ShowConsentPrompt() => DataUsageConsentManager.Instance?.RequestUserConsent(null);

    [Platform.DevConsole.DisplayName("Privacy pop-up")]
    public void ShowPrivacyPopup() => PrivacyPolicy.ShowPrivacyPopup();

    [Platform.DevConsole.DisplayName("Interstitial ad")]
    public void ShowInterstitialAd() => ShowAd(AdManager.Instance.ShowInterstitial);

    [Platform.DevConsole.DisplayName("Rewarded video ad")]
    public void ShowRewardedVideoAd() => ShowAd(AdManager.Instance.ShowRewardedVideo);

    // A banner shows once loaded; the game itself never asks for one, since it would cover the play button.
    [Platform.DevConsole.DisplayName("Banner ad")]
    public void ShowBannerAd() => ShowAd(OrvaneHub.LoadBanner);

    // Without --ads the hub was never started, and a show would wait on a service that never loads.
    static void ShowAd(Action show)
    {
        if (AdPlacements.IsOn) show();
        else Debug.LogWarning(AdsOffText);
    }

    public const string AdsOffText = "Ads are off in this run: start with --ads to show one.";

    static void WriteFigures(StringBuilder line)
    {
        if (!GameManager.IsCreated) return;
        line.Append(GameManager.Instance.CurrentState.ToString());
        if (PlayerController.Instance is { } player)
        {
            var height = Configuration.HeightAboveSlope(player.Transform.Position);
            line.Append(CultureInfo.InvariantCulture, $"  speed {player.TotalSpeed:0.0}  height {height:0.0} m");
        }
        if (EngineObject.FindFirstObjectByType<ITerrainController>() is { } terrain)
            line.Append(CultureInfo.InvariantCulture, $"  distance {terrain.DistanceTraveled:0} m");
    }
}
