/*
 * Keeps the last seen reachability in a static property, so callers can read it without an
 * instance. Awake stores the first reading without raising the event, then Start runs the loop
 * that compares each new reading with the stored one. Subscribers are held statically too, so the
 * engine reset drops them along with the value.
 */
using System.Collections;
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Toolwyn.Managers;

/// <summary>Polls the network reachability every 2 seconds of real time and reports each change.</summary>
public class InternetConnectionManager : SingletonBehaviour<InternetConnectionManager>
{
    static readonly WaitForSecondsRealtime pollInterval = new(2);

    static InternetConnectionManager() => Engine.RegisterReset(() =>
    {
        NetworkReachability = default;
        NetworkReachabilityChanged = null;
    });

    public static NetworkReachability NetworkReachability { get; private set; }

    public static event Action<NetworkReachability>? NetworkReachabilityChanged;

    [RuntimeInitializeOnLoad(RuntimeLoadPhase.SubsystemRegistration)]
    static new void Inject()
    {
        var manager = Instance ?? new GameObject("Internet Connection Manager").AddComponent<InternetConnectionManager>();
        DontDestroyOnLoad(manager);
    }

    protected override void Awake() => NetworkReachability = Application.InternetReachability;

    protected override void Start() => StartCoroutine(PollReachability());

    IEnumerator PollReachability()
    {
        while (true)
        {
            yield return pollInterval;
            var current = Application.InternetReachability;
            if (current == NetworkReachability) continue;
            // Stored before the raise, so a listener that reads the property sees the new value,
            // and a listener that throws does not cause the same change to be reported again.
            NetworkReachability = current;
            // A faulty listener must not end the polling for the rest of the run.
            try { NetworkReachabilityChanged?.Invoke(current); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
