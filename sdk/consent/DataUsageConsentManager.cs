/*
 * Creates a lasting object at load that settles the consent area, shows the prompt and stores the
 * answer. Start waits for PrivacyPolicy, then Geolocate takes the pinned area or asks
 * GeolocationService and reports through setResult. After that a caller uses RequestUserConsent;
 * the prompt calls SetAdConsent on OK and, once its closing animation ends, OnPromptDismissed.
 * Before the area is settled it reads as Safe, so a request made too early calls back at once
 * without a prompt.
 */
using System.Collections;
using Aerolune.Platform;
using TolvaranGames.PrivacyPolicyPopup;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.DataUsageConsent;

/// <summary>
/// Decides once a launch which consent rules apply where the player is, and keeps the player's answers.
/// Starts after the privacy texts are ready; a prompt is shown only in a regulated area that has no answer yet.
/// </summary>
public class DataUsageConsentManager : AsyncSingletonBehaviour<DataUsageConsentManager>
{
    public const string UserConsentKey = "userConsent";
    public const string UserGDPRConsentKey = "userGDPRAdConsent";
    public const string UserCCPAConsentKey = "userCCPAAdConsent";

    /// <summary>
    /// Clears the static pin on an engine reset, so one run's pin does not reach the next.
    /// </summary>
    static DataUsageConsentManager() => Engine.RegisterReset(() => PinnedArea = null);

    DataUsageConsentConfig.Area currentArea = DataUsageConsentConfig.Area.Safe;
    Action<InitializationResult>? setResult;
    DataUsageConsentConfig config = new();

    /// <summary>Set before start, the area is taken as it is and no service is asked (a development start without one).</summary>
    public static DataUsageConsentConfig.Area? PinnedArea { get; set; }

    public DataUsageConsentConfig.Area CurrentArea => currentArea;
    public bool IsGDPRRequired => currentArea == DataUsageConsentConfig.Area.EuropeEconomicArea;
    public bool IsCCPARequired => currentArea == DataUsageConsentConfig.Area.California;
    public UserAdTrackingState UserAdTracking { get; private set; }

    /// <summary>
    /// The latest answer whatever the area; each regulated area also keeps its own below.
    /// </summary>
    public UserResponse UserConsent
    {
        get => (UserResponse)PlayerPrefs.GetInt(UserConsentKey);
        private set => PlayerPrefs.SetInt(UserConsentKey, (int)value);
    }

    public UserResponse UserGDPRConsent
    {
        get => (UserResponse)PlayerPrefs.GetInt(UserGDPRConsentKey);
        private set => PlayerPrefs.SetInt(UserGDPRConsentKey, (int)value);
    }

    public UserResponse UserCCPAConsent
    {
        get => (UserResponse)PlayerPrefs.GetInt(UserCCPAConsentKey);
        private set => PlayerPrefs.SetInt(UserCCPAConsentKey, (int)value);
    }

    [RuntimeInitializeOnLoad]
    public static void Inject()
    {
        var manager = new GameObject("Data Usage Consent Manager").AddComponent<DataUsageConsentManager>();
        manager.Initialize();
        DontDestroyOnLoad(manager.GameObject);
    }

    /// <summary>
    /// Geolocate calls this back once, on whichever branch it leaves by.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult) => this.setResult = setResult;

    protected override void Start()
    {
        if (TLUtility.LoadConfig<DataUsageConsentConfig>() is { } loaded) config = loaded;
        else Debug.LogWarning("No Config/DataUsageConsentConfig: no consent prompt can be shown");
        // The policy's result is ignored: only its end is waited for, and without an instance the
        // look-up starts now.
        if (PrivacyPolicy.Instance is { } policy) policy.WhenReady(_ => StartCoroutine(Geolocate()));
        else StartCoroutine(Geolocate());
    }

    /// <summary>
    /// Each regulated area reads its own key, so an answer given under one does not count for the
    /// other.
    /// </summary>
    public UserResponse GetUserConsentStateForCurrentZone() => currentArea switch
    {
        DataUsageConsentConfig.Area.EuropeEconomicArea => UserGDPRConsent,
        DataUsageConsentConfig.Area.California => UserCCPAConsent,
        _ => UserConsent,
    };

    public void SetAdConsent(UserResponse response)
    {
        UserConsent = response;
        // In California a Yes stores 1 under userConsent and userCCPAAdConsent and leaves the GDPR
        // key as it was.
        if (IsGDPRRequired) UserGDPRConsent = response;
        else if (IsCCPARequired) UserCCPAConsent = response;
    }

    /// <summary>Shows the prompt when the area needs an answer it does not have; otherwise calls back at once. Returns the prompt shown, if any.</summary>
    public ConsentPromptViewBase? RequestUserConsent(Action? onDismissed)
    {
        // Safe fails both halves, so no prompt appears there even while UserConsent is Unknown.
        var needsAnswer = (IsCCPARequired && UserCCPAConsent == UserResponse.Unknown) || (IsGDPRRequired && UserGDPRConsent == UserResponse.Unknown);
        if (!needsAnswer)
        {
            onDismissed?.Invoke();
            return null;
        }
        // A null template stops the test before Instantiate; either failure still calls back, so
        // the caller is not left waiting.
        if (config.PromptPrefab is not { } template || Instantiate(template).GetComponent<ConsentPromptViewBase>() is not { } prompt)
        {
            Debug.LogError("The consent prompt template is missing or has no ConsentPromptViewBase: no prompt shown");
            onDismissed?.Invoke();
            return null;
        }
        prompt.Set(config);
        // Runs after the closing animation; the answer is already stored by then, and the caller
        // hears before the prompt is destroyed.
        prompt.OnPromptDismissed = () =>
        {
            onDismissed?.Invoke();
            Destroy(prompt.GameObject);
        };
        return prompt;
    }

    IEnumerator Geolocate()
    {
        if (PinnedArea is { } pinned)
        {
            Decide(pinned);
            yield break;
        }
        // The only branch that reports failure; a missing service or an unreadable answer ends as
        // Safe but Initialized.
        if (Application.InternetReachability == NetworkReachability.NotReachable)
        {
            Debug.Log("No network: the consent area stays Safe for this launch");
            currentArea = DataUsageConsentConfig.Area.Safe;
            setResult?.Invoke(InitializationResult.FailedToInitialize);
            yield break;
        }
        if (GeolocationService.FromEnvironment() is not { } service)
        {
            Decide(DataUsageConsentConfig.Area.Safe);
            yield break;
        }
        Debug.Log($"Geolocation request: {service.LoggedAddress}");
        var request = service.Send();
        yield return request;
        var info = GeolocationService.Read(request);
        if (info is null) Debug.Log($"No readable geolocation answer ({(request.Result == WebRequestResult.Success ? "unexpected body" : service.Redacted(request.Error))}); the area stays Safe");
        // A US answer with region "California" gives California, one with country_is_eu gives
        // EuropeEconomicArea, and null gives Safe.
        Decide(info?.Area ?? DataUsageConsentConfig.Area.Safe);
    }

    void Decide(DataUsageConsentConfig.Area area)
    {
        // The area is set before the report, so whoever is told of readiness reads the final
        // value.
        currentArea = area;
        Debug.Log($"Data usage consent area: {area}");
        setResult?.Invoke(InitializationResult.Initialized);
    }
}
