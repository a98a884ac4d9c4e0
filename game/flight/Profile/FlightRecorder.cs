using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Managers;

/// <summary>
/// Records every main run's flight from the launch to its end, and keeps the furthest one flown in the
/// preferences, for the result screens' chart.
/// </summary>
public sealed class FlightRecorder : PersistentSingleton<FlightRecorder>
{
    public const string BestKey = "FlightProfile.Best";

    bool recording;
    bool bestRead;
    readonly FlightProfile best = new();

    /// <summary>The flight in progress, or the last one flown.</summary>
    public FlightProfile Last { get; } = new();

    /// <summary>The furthest finished flight, as saved; empty until one has ended.</summary>
    public FlightProfile Best
    {
        get
        {
            if (!bestRead) ReadBest();
            return best;
        }
    }

    /// <summary>Told of every game state as it is set, before the screens are.</summary>
    public void OnGameState(GameState state)
    {
        if (StageManager.Instance.CurrentStage.gameMode != GameMode.ThirdPerson) return;
        if (state == GameState.GamePlayLift)
        {
            Last.Clear();
            recording = true;
            return;
        }
        if (!recording || EndOf(state) is not { } end) return;
        recording = false;
        Last.Finish(end);
        if (!Best.IsEmpty && Last.Distance <= Best.Distance) return;
        best.CopyFrom(Last);
        PlayerPrefs.SetString(BestKey, FlightProfileText.Write(best));
    }

    void ReadBest()
    {
        bestRead = true;
        if (!PlayerPrefs.HasKey(BestKey) || FlightProfileText.TryRead(PlayerPrefs.GetString(BestKey), best)) return;
        Debug.LogWarning($"The saved best flight ({BestKey}) cannot be read; the next finished flight takes its place.");
    }

    protected override void FixedUpdate()
    {
        if (!recording || GameManager.Instance.CurrentState is not (GameState.GamePlay or GameState.GamePlayLanding)) return;
        if (PlayerController.Instance is not ThirdPlayerController player || TerrainController.Instance is not { } terrain) return;
        Last.Record(terrain.DistanceTraveled, Configuration.HeightAboveSlope(player.Transform.Position), player.TotalSpeed, player.IsMotorRunning);
    }

    /// <summary>The ranking screen stands in front of the state the run ended in.</summary>
    static FlightEnd? EndOf(GameState state) => state switch
    {
        GameState.GamePlayCrash or GameState.GamePlayPlatformFail => FlightEnd.Crashed,
        GameState.GamePlayOutSideZoneFail => FlightEnd.OutOfZone,
        GameState.GamePlayLand or GameState.GamePlayBonusLanding or GameState.UnlockedNewGlider => FlightEnd.Landed,
        GameState.HighScore => EndOf(GameManager.Instance.NextGameState),
        _ => null,
    };
}
