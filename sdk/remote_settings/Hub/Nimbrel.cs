using Aerolune.Platform;
using TolvaranGames.CofrelModule;
using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.NimbrelModule;

/// <summary>
/// The remote-settings hub. At start-up it puts the last known value of every marked field of the
/// assets in <see cref="ConfigList"/> into the field, hands the providers the defaults and starts them;
/// as each provider answers, its values go into the cache and take effect at the next start. It is
/// ready once every provider has answered, online or not, and asks them again when the network returns.
/// </summary>
public class Nimbrel : Singleton<Nimbrel>, IAsyncInitialize
{
    public const string ConfigPath = "Config/" + nameof(NimbrelConfig);
    public const string CacheStoreId = "__remoteSettings";

    static Nimbrel() => Engine.RegisterReset(ConfigList.Clear);

    /// <summary>The assets whose marked fields are bound; packages add theirs when the application loads.</summary>
    public static List<object> ConfigList { get; } = [];

    Action<InitializationResult>? initEvent;
    Action? lateSyncEvent;
    Action? syncEvent;
    readonly Dictionary<string, IRemoteSettingsService> services = new(StringComparer.Ordinal);
    readonly HashSet<IRemoteSettingsService> answered = [];
    bool ready;
    InitializationResult initState = InitializationResult.FailedToInitialize;
    NimbrelConfig moduleConfig = new();
    readonly Dictionary<string, object?> defaultRemoteVariables = new(StringComparer.Ordinal);
    Cofrel? cache;

    /// <summary>Adds a provider under its class name, replacing one of the same name.</summary>
    public void RegisterService(IRemoteSettingsService service) => services[service.GetType().Name] = service;

    public IReadOnlyDictionary<string, IRemoteSettingsService> Services => services;

    public bool IsReady => ready;

    public void Initialize()
    {
        moduleConfig = TLUtility.LoadConfig<NimbrelConfig>() ?? MissingConfig();
        // A cache that cannot be read starts empty; that is all the hub needs to know.
        cache = Cofrel.OnPreferenceStore(CacheStoreId, onError: null, autosave: false);
        defaultRemoteVariables.Clear();
        var madeThisStart = new HashSet<string>(StringComparer.Ordinal);
        foreach (var asset in ConfigList) Bind(asset, cache, madeThisStart);
        foreach (var (_, provider) in services.ToArray()) provider.Initialize(defaultRemoteVariables, result => OnStartAnswer(provider, result));
    }

    public void WhenReady(Action<InitializationResult>? callback)
    {
        if (ready) callback?.Invoke(initState);
        else initEvent += callback;
    }

    public void Dispose()
    {
    }

    void Bind(object asset, Cofrel store, ISet<string> madeThisStart)
    {
        foreach (var setting in BoundSetting.Of(asset))
        {
            setting.LoadOrCreateCacheEntry(store, madeThisStart);
            if (!defaultRemoteVariables.ContainsKey(setting.CacheId) || setting.UseAsDefault)
                defaultRemoteVariables[setting.CacheId] = setting.Value;
            syncEvent += () => Refresh(setting);
            lateSyncEvent += () => Refresh(setting);
        }
    }

    void Refresh(BoundSetting setting)
    {
        if (moduleConfig.SettingProviderMap.TryGetValue(setting.Name, out var providerName)
            && !string.IsNullOrWhiteSpace(providerName)
            && services.TryGetValue(providerName, out var provider))
            setting.Refresh(cache!, provider);
    }

    void OnStartAnswer(IRemoteSettingsService provider, RemoteInitializationResult result)
    {
        SyncAndSave(syncEvent);
        if (result == RemoteInitializationResult.InitializedWithNoInternet) ListenForNetwork();
        // A provider may answer again (a fetch finishing after its time-out); only its first answer counts.
        if (!answered.Add(provider) || ready || answered.Count < services.Count) return;
        ready = true;
        initState = InitializationResult.Initialized;
        var waiting = initEvent;
        initEvent = null;
        waiting?.Invoke(initState);
    }

    void OnLateAnswer(RemoteInitializationResult result)
    {
        if (result == RemoteInitializationResult.InitializedWithNoInternet) ListenForNetwork();
        else SyncAndSave(lateSyncEvent);
    }

    void SyncAndSave(Action? sync)
    {
        sync?.Invoke();
        PlayerPrefs.Save();
        cache!.Save();
    }

    void ListenForNetwork()
    {
        InternetConnectionManager.NetworkReachabilityChanged -= OnReachabilityChanged;
        InternetConnectionManager.NetworkReachabilityChanged += OnReachabilityChanged;
    }

    void OnReachabilityChanged(NetworkReachability reachability)
    {
        if (reachability == NetworkReachability.NotReachable) return;
        InternetConnectionManager.NetworkReachabilityChanged -= OnReachabilityChanged;
        foreach (var (_, provider) in services.ToArray()) provider.Initialize(defaultRemoteVariables, OnLateAnswer);
    }

    static NimbrelConfig MissingConfig()
    {
        Debug.LogWarning($"No {ConfigPath} asset; no remote setting is refreshed from a provider");
        return new NimbrelConfig();
    }
}
