using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.StateMachine;

/// <summary>A stand-in for a later part of the game that writes what the game core asks of it into a shared trace.</summary>
abstract class Recorder : Behaviour
{
    public List<string> Trace { get; private set; } = [];

    public static T Add<T>(List<string> trace) where T : Recorder, new()
    {
        var recorder = new GameObject(typeof(T).Name).AddComponent<T>();
        recorder.Trace = trace;
        return recorder;
    }
}

sealed class RecordingScreenRouter : Recorder, IScreenRouter
{
    public void PrepareGui(GameState state) => Trace.Add($"PrepareGui {state}");
    public void SetGuiStatus(GameState state) => Trace.Add($"SetGuiStatus {state}");
}

sealed class RecordingTouchInput : Recorder, ITouchInput
{
    public void SetInputStatus(GameState state) => Trace.Add($"SetInputStatus {state}");
    public void ResetAll() => Trace.Add("Input ResetAll");
}

sealed class RecordingPlayer : Recorder, IStatePlayer, IBonusRunPlayer
{
    public bool AcceptsGameStates { get; set; } = true;
    public StageType StageType { get; set; } = StageType.FieldNormal;
    public bool AfterFailRetry { get; set; }
    public int CollectMoney { get; set; }
    public int BonusGameCounter { get; set; }

    public void SetPlayerState(GameState previousState, GameState state) => Trace.Add($"SetPlayerState {previousState} {state}");

    public void StartGame() => Trace.Add("StartGame");
}

sealed class TestTerrain : Behaviour, ITerrainController
{
    public bool LoadLock { get; set; }
    public float DistanceTraveled { get; set; }
    public int Resets { get; private set; }

    public void ResetAll() => Resets++;
}

/// <summary>The player on a test glider template, counting the stage manager's calls.</summary>
sealed class TestGlider : Behaviour, IGliderPlayer
{
    public int Preparations { get; private set; }

    public void ReturnGlove() { }
    public void DetachCamera() { }
    public void PrepareStartGame(bool resetAnimations) => Preparations++;

    /// <summary>Makes the test glider the template of the first glider; the list fills with every copy made.</summary>
    public static List<TestGlider> Register()
    {
        var made = new List<TestGlider>();
        ResourceStore.Register(StageManager.GliderTemplateFolder + nameof(GliderType.Glider), new Template("Glider", () =>
        {
            var glider = new GameObject("Glider").AddComponent<TestGlider>();
            made.Add(glider);
            return glider.GameObject;
        }));
        return made;
    }
}
