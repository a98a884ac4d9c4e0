using Aerolune.Platform;
using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.TessaryModule;

/// <summary>
/// The analytics hub. Services register when the application loads; the hub starts them together and
/// is ready once every one has answered, whatever each answered. Callers send through the service they
/// pick with <see cref="GetService{T}"/>.
/// </summary>
public sealed class Tessary : AsyncSingleton<Tessary>
{
    static readonly List<IAnalyticsService> services = [];

    static Tessary() => Engine.RegisterReset(services.Clear);

    Action<InitializationResult>? setResultCallback;
    int initializedServiceCount;

    /// <summary>Loaded when the hub initialises; null before that or when the asset is missing.</summary>
    internal TessaryConfig? Config { get; private set; }

    /// <summary>Adds a service for the whole run; a service registered twice is started twice.</summary>
    public static void RegisterService(IAnalyticsService service) => services.Add(service);

    /// <summary>
    /// The first registered service that implements <typeparamref name="T"/>; null when none does. The
    /// do-nothing stand-in answers only when no real service of the kind registered, whatever the order.
    /// </summary>
    public T? GetService<T>() where T : class
    {
        T? standIn = null;
        foreach (var service in services)
        {
            if (service is not T wanted) continue;
            if (service is not NullStatoraAnalyticsService) return wanted;
            standIn ??= wanted;
        }
        return standIn;
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        setResultCallback = setResult;
        Config = TLUtility.LoadConfig<TessaryConfig>();
        if (Config is null) Debug.LogWarning("No Config/TessaryConfig: events go to the services under their own names");

        if (Application.InternetReachability == NetworkReachability.NotReachable)
        {
            Debug.Log("Analytics start offline: the services start once the network is back, the hub stays failed for this run");
            setResult(InitializationResult.FailedToInitialize);
            InternetConnectionManager.NetworkReachabilityChanged += TryLateInitialize;
            return;
        }
        InitializeServices();
    }

    void TryLateInitialize(NetworkReachability reachability)
    {
        if (reachability == NetworkReachability.NotReachable) return;
        InternetConnectionManager.NetworkReachabilityChanged -= TryLateInitialize;
        InitializeServices();
    }

    void InitializeServices()
    {
        // Nothing to wait for: a hub without services would otherwise never be ready.
        if (services.Count == 0)
        {
            setResultCallback?.Invoke(InitializationResult.Initialized);
            return;
        }
        foreach (var service in services.ToArray())
        {
            try
            {
                service.Initialize();
            }
            catch (Exception e)
            {
                // One broken service must not keep the others, and the hub, from starting.
                Debug.LogError($"Analytics service {service.GetType().Name} failed to start: {e.Message}");
                OnServiceReady(InitializationResult.FailedToInitialize);
                continue;
            }
            service.WhenReady(OnServiceReady);
        }
    }

    void OnServiceReady(InitializationResult result)
    {
        initializedServiceCount++;
        if (initializedServiceCount == services.Count) setResultCallback?.Invoke(InitializationResult.Initialized);
    }
}
