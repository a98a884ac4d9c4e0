/*
 * Links the settings hub to the remote-config platform and decides when fetched values may be
 * used. Registration happens at load, and the hub later calls Initialize, which either goes
 * offline at once or waits for the app object, configures the platform and fetches. Success,
 * time-out and loss of network all end in Answer, after which the hub pulls values through
 * GetValue. The flags for offline mode and aborted activation are never cleared, so they steer
 * every later read and fetch of this instance.
 */
using Aerolune.Platform;
using TolvaranGames.NimbrelModule;
using TolvaranGames.NuvolaApp.Rumtime;
using TolvaranGames.NuvolaPlatform;
using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.NimbrelNuvolaService;

/// <summary>
/// The hub's remote-config provider. Online, it fetches and activates the document within the shared
/// start-up time-out; offline, or once that time-out has passed, it answers from the hub's defaults
/// for the rest of the run, and fetches again (without activating) when the network returns.
/// </summary>
public class TLNuvolaRemoteConfigService : IRemoteSettingsService
{
    const ulong MinimumFetchIntervalInMilliseconds = 42;
    const int MaxRetries = 2;

    Action<RemoteInitializationResult>? onInitialized;
    TLNuvolaRemoteConfigServiceConfig serviceConfig = new();
    Dictionary<string, object?> defaultRemoteSettingsDictionary = [];
    bool initializedInOfflineMode;
    /// <summary>
    /// True while a start is under way; it keeps a second caller from starting another fetch.
    /// </summary>
    bool begunInitializing;
    bool abortActivation;
    int retryCount;

    /// <summary>
    /// Registering starts nothing: the hub calls Initialize on the providers it holds when it
    /// starts itself.
    /// </summary>
    [RuntimeInitializeOnLoad]
    static void Register() => Nimbrel.Instance.RegisterService(new TLNuvolaRemoteConfigService
    {
        serviceConfig = TLUtility.LoadConfig<TLNuvolaRemoteConfigServiceConfig>() ?? MissingConfig(),
    });

    public void Initialize(Dictionary<string, object?> defaultRemoteSettings, Action<RemoteInitializationResult> initialized)
    {
        // Kept by reference, so the offline reads in GetValue see whatever the hub's dictionary
        // holds at that moment.
        defaultRemoteSettingsDictionary = defaultRemoteSettings;
        onInitialized = initialized;
        // One subscription however often the hub starts the provider again.
        InternetConnectionManager.NetworkReachabilityChanged -= OnReachabilityChanged;
        InternetConnectionManager.NetworkReachabilityChanged += OnReachabilityChanged;
        if (InternetConnectionManager.NetworkReachability == NetworkReachability.NotReachable) GoOffline();
        else BeginInitialization();
    }

    public object? GetValue(Type type, string key)
    {
        // Defaults are returned unconverted, with enumerations already stored as int by the hub.
        // An unknown key gives a zero value for a value type, such as 0 for int, and null for a
        // string.
        if (abortActivation || initializedInOfflineMode)
            return defaultRemoteSettingsDictionary.TryGetValue(key, out var fallback) ? fallback
                : type.IsValueType ? Activator.CreateInstance(type) : null;
        var value = NuvolaRemoteConfig.DefaultInstance.GetValue(key);
        if (type == typeof(bool)) return value.BooleanValue;
        if (type == typeof(string)) return value.StringValue;
        // Left as a 64-bit number because the hub's binding checks the 32-bit range itself before
        // caching it.
        if (type.IsEnum) return value.LongValue;
        if (type == typeof(int) || type == typeof(long)) return Converted(value.LongValue, type, key);
        if (type == typeof(float) || type == typeof(double)) return Converted(value.DoubleValue, type, key);
        return null;
    }

    void GoOffline()
    {
        initializedInOfflineMode = true;
        Answer(RemoteInitializationResult.InitializedWithNoInternet);
    }

    void BeginInitialization()
    {
        // The hub restarts the provider on the same network change the provider hears itself: one fetch is enough.
        if (begunInitializing) return;
        begunInitializing = true;
        // Only an online start is timed; after an offline one the hub already has its answer.
        if (!initializedInOfflineMode) TimeoutManager.GetOrCreateInstance().StartListeningForTimeout(TimeoutManager.InitializationContext, OnTimeout);
        TLNuvolaApp.Instance.WhenInitialized(() =>
        {
            var remoteConfig = NuvolaRemoteConfig.DefaultInstance;
            remoteConfig.SetConfigSettings(new ConfigSettings
            {
                FetchTimeoutInMilliseconds = serviceConfig.FetchTimeout,
                MinimumFetchIntervalInMilliseconds = MinimumFetchIntervalInMilliseconds,
            });
            // Must precede reads: a key missing from the active document is answered from these
            // defaults.
            remoteConfig.SetDefaults(defaultRemoteSettingsDictionary);
            Fetch();
        });
    }

    void OnTimeout()
    {
        abortActivation = true;
        Answer(RemoteInitializationResult.InitializedWithDefaults);
    }

    void Fetch()
    {
        // Values fetched after an offline start wait for a later activation.
        var activates = !initializedInOfflineMode;
        // The time-out can pass while the app object is still awaited; the hub then has its
        // defaults and no fetch is sent.
        if (activates && abortActivation)
        {
            EndFetch();
            return;
        }
        var remoteConfig = NuvolaRemoteConfig.DefaultInstance;
        // The platform uses the longer of this duration and the minimum interval: with 5000 ms
        // against 42 ms, a fetch 3 seconds after a success is answered from the held document.
        remoteConfig.Fetch(TimeSpan.FromMilliseconds(serviceConfig.FetchCacheDuration), status =>
        {
            if (status != LastFetchStatus.Success)
            {
                FetchFailed(remoteConfig.LastFetchError);
                return;
            }
            // Checked again because the time-out or a loss of network may have come while the
            // fetch was running.
            if (activates && !abortActivation) remoteConfig.Activate();
            EndFetch();
        });
    }

    void FetchFailed(string error)
    {
        Debug.LogError("Remote config fetch failed: " + error);
        if (retryCount++ < MaxRetries) Fetch();
        EndFetch();
    }

    void EndFetch()
    {
        // Stops the timer first, so a finished start is not followed by a time-out that would
        // switch reads to the defaults.
        TimeoutManager.GetOrCreateInstance().StopListeningForTimeout(TimeoutManager.InitializationContext, OnTimeout);
        begunInitializing = false;
        // After a time-out this is a second answer; the hub syncs again but counts only the first
        // towards being ready.
        Answer(RemoteInitializationResult.Initialized);
    }

    void OnReachabilityChanged(NetworkReachability reachability)
    {
        if (reachability != NetworkReachability.NotReachable)
        {
            BeginInitialization();
            return;
        }
        // Losing the network with no start under way changes nothing, so values already activated
        // stay readable.
        if (!begunInitializing) return;
        // Cleared so that the hub's restart, once the network is back, can pass the guard in
        // BeginInitialization.
        begunInitializing = false;
        abortActivation = true;
        GoOffline();
        InternetConnectionManager.NetworkReachabilityChanged -= OnReachabilityChanged;
    }

    void Answer(RemoteInitializationResult result) => onInitialized?.Invoke(result);

    static object? Converted(IConvertible number, Type type, string key)
    {
        // A value of 3000000000 exceeds the int maximum of 2147483647 and overflows; the null
        // returned makes the hub keep its cached value.
        try { return Convert.ChangeType(number, type, System.Globalization.CultureInfo.InvariantCulture); }
        catch (OverflowException)
        {
            Debug.LogWarning($"Remote setting {key} = {number} does not fit a {type.Name}; it is not taken");
            return null;
        }
    }

    static TLNuvolaRemoteConfigServiceConfig MissingConfig()
    {
        Debug.LogWarning("No Config/TLNuvolaRemoteConfigServiceConfig asset; the remote-config provider uses 5-second fetch time-out and cache");
        return new TLNuvolaRemoteConfigServiceConfig();
    }
}
