using Aerolune.Content.Bonus;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Host.Bonus;

/// <summary>
/// The development mode that starts straight in one bonus stage: its scene is the first, the stage
/// record names the kind, and once the remote settings are in the game is reset onto the stage's
/// start, with the tutorials counted as passed. Its result screens lead on into the main world.
/// </summary>
public sealed class BonusMode : Behaviour
{
    StageType stage;
    bool passesBonusTutorial;

    /// <summary>
    /// The stage's scene with the mode in it, in place of the plain one; the stage record names the kind
    /// before the scene wakes. The bonus tutorial is left as the profile has it when it is to be seen.
    /// </summary>
    public static void Register(StageType stage, bool passesBonusTutorial = true)
    {
        var (scene, build) = BonusContent.SceneOf(stage);
        SceneManager.Register(scene, () =>
        {
            NameStage(stage);
            build();
            var mode = new GameObject(nameof(BonusMode)).AddComponent<BonusMode>();
            (mode.stage, mode.passesBonusTutorial) = (stage, passesBonusTutorial);
        });
    }

    // The game manager's start-up may already have reset the stage record; the kind is named again.
    protected override void Awake() => NameStage(stage);

    // Registered after the game manager's own call, so the stage record has been set up first.
    protected override void Start() => RemoteConfigManager.Instance.CallWhenReady(BeginStage);

    void BeginStage()
    {
        NameStage(stage);
        // A player who reaches a bonus stage has passed the main world's tutorials, whose state would otherwise stand in for the main screen.
        var save = SaveManager.Instance;
        save.SetBool(UserConstants.IsLiftTutorialPassed, true);
        save.SetBool(UserConstants.IsGamePlayTutorialPassed, true);
        if (passesBonusTutorial) save.SetBool(UserConstants.IsBonusGamePlayTutorialPassed, true);
        GameManager.Instance.ResetAll(true);
    }

    static void NameStage(StageType stage)
    {
        ref var record = ref StageManager.Instance.CurrentStage;
        record.stageType = stage;
        record.gameMode = GameMode.FirstPerson;
    }
}
