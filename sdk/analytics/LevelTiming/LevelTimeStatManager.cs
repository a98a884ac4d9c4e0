using Aerolune.Platform;
using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.Toolwyn.Runtime;
using static System.FormattableString;

namespace TolvaranGames.TessaryModule;

/// <summary>
/// Times play per level, keeps the timings across runs, and reports each finished level as
/// "level_timing" once the device is online. Losing focus pauses the clocks; gaining it resumes them.
/// </summary>
public sealed class LevelTimeStatManager : SingletonBehaviour<LevelTimeStatManager>
{
    public const string DataKey = TimeStatsStore.DataKey;
    public const string LevelTimingEvent = "level_timing";

    readonly Dictionary<int, TimeStat> stats = [];
    // The engine's real-time clock on a local date-time origin: the wall clock in a window, simulated time headless.
    DateTime clockOrigin;

    /// <summary>When set, focus changes leave the clocks alone.</summary>
    public bool OverridePause { get; set; }

    long Now => clockOrigin.Ticks + (long)((double)Time.RealtimeSinceStartup * TimeSpan.TicksPerSecond);

    [RuntimeInitializeOnLoad]
    static void Create()
    {
        var manager = new GameObject(nameof(LevelTimeStatManager)).AddComponent<LevelTimeStatManager>();
        DontDestroyOnLoad(manager);
    }

    protected override void Awake()
    {
        clockOrigin = DateTime.Now - TimeSpan.FromSeconds(Time.RealtimeSinceStartup);
        foreach (var stat in TimeStatsStore.Read())
        {
            // Saved while its clock ran: that run ended without stopping it, so the stretch since its start is unknown.
            if (stat.Tracking)
            {
                stat.Tracking = false;
                Debug.Log(Invariant($"TIMING> Level {stat.Level} was still being timed when last saved; its clock stays stopped at {stat.Seconds}"));
            }
            stats[stat.Level] = stat;
        }
        GlobalEventsManager.Save.Subscribe(OnSave);
    }

    protected override void Start() => SendFinished();

    public void StartLevel(int level)
    {
        foreach (var stat in stats.Values)
            if (!stat.Finished && stat.Level <= level)
                throw new ArgumentException("Cannot start tracking level! It, or a previous level is already being tracked");
        if (stats.TryGetValue(level, out var unsent))
        {
            unsent.Start = Now;
            unsent.Tracking = true;
        }
        else stats.Add(level, new TimeStat { Level = level, Tracking = true, Start = Now });
        Debug.Log(Invariant($"TIMING> Started level: {level}"));
    }

    public void PauseLevel(int level)
    {
        if (!stats.TryGetValue(level, out var stat) || !stat.Tracking || stat.Finished)
            throw new ArgumentException("Cannot pause timing of a level that is finished or is already paused");
        StopClock(stat);
        Debug.Log(Invariant($"TIMING> Paused level: {level} - {stat.Seconds}"));
    }

    public void ResumeLevel(int level)
    {
        if (!stats.TryGetValue(level, out var stat) || stat.Tracking || stat.Finished)
            throw new ArgumentException("Cannot resume timing of a level that is finished or is not paused");
        stat.Tracking = true;
        stat.Start = Now;
        Debug.Log(Invariant($"TIMING> Resumed level: {level} - {stat.Seconds}"));
    }

    public void FinishLevel(int level)
    {
        if (!stats.TryGetValue(level, out var stat)) return;
        stat.Finished = true;
        if (stat.Tracking) StopClock(stat);
        Debug.Log(Invariant($"TIMING> Finished level: {level} - {stat.Seconds}"));
        TrySend(stat);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (OverridePause) return;
        if (hasFocus)
        {
            // Only paused clocks: a clock that is still running would refuse to resume.
            foreach (var stat in stats.Values.ToArray())
                if (!stat.Finished && !stat.Tracking) ResumeLevel(stat.Level);
            return;
        }
        SendFinished();
        foreach (var stat in stats.Values.ToArray())
            if (stat.Tracking && !stat.Finished) PauseLevel(stat.Level);
    }

    protected override void OnDestroy()
    {
        foreach (var level in stats.Keys.ToArray()) FinishLevel(level);
        GlobalEventsManager.Save.Unsubscribe(OnSave);
        // The global save may already have run with the clocks still going; the finished timings must
        // be what the next run finds, or unsent ones are lost and sent ones come back.
        OnSave();
    }

    void OnSave() => TimeStatsStore.Write(stats.Values);

    void StopClock(TimeStat stat)
    {
        stat.Tracking = false;
        stat.Finish = Now;
        stat.Seconds += (double)(stat.Finish - stat.Start) / TimeSpan.TicksPerSecond;
    }

    void SendFinished()
    {
        foreach (var stat in stats.Values.ToArray())
            if (stat.Finished) TrySend(stat);
    }

    void TrySend(TimeStat stat)
    {
        var nuvola = Tessary.Instance.GetService<INuvolaAnalyticsService>();
        // Without the service the timing would be dropped unsent; it waits like an offline one.
        if (Application.InternetReachability == NetworkReachability.NotReachable || nuvola is null)
        {
            Debug.Log(Invariant($"Cannot send stat now, will send later ({stat.Level} - {stat.Seconds})"));
            return;
        }
        nuvola.SendCustom(LevelTimingEvent, new Dictionary<string, object> { ["level"] = stat.Level, ["seconds"] = stat.Seconds });
        stats.Remove(stat.Level);
        Debug.Log(Invariant($"TIMING> Sent level timing to nuvola: {stat.Level} - {stat.Seconds}"));
    }
}
