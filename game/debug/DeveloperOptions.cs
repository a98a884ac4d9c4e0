/*
 * Keeps one options object, registers it with the console before the first scene loads, and
 * announces each edit. An edit runs from an option's setter through Changed and OnPropertyChanged
 * to two events that carry the same property name in different delegate forms. The shortcut
 * methods change no option themselves; they call on Configuration, the player, the preferences and
 * the game's managers.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.DevConsole;
using Aerolune.Types;

namespace Aerolune;

public sealed partial class DeveloperOptions : INotifyPropertyChanged
{
    public static DeveloperOptions Current { get; } = new();

    /// <summary>Told (options, property name) after every change an option makes.</summary>
    public event Action<object, string>? PropertyChanged;

    /// <summary>The same news in the platform's standard form.</summary>
    public event PropertyChangedEventHandler? InterfacePropertyChangedEventHandler;

    /// <summary>
    /// The public event already uses the name PropertyChanged with another delegate type, so the
    /// interface's event is explicit and forwards its handlers.
    /// </summary>
    event PropertyChangedEventHandler? INotifyPropertyChanged.PropertyChanged
    {
        add => InterfacePropertyChangedEventHandler += value;
        remove => InterfacePropertyChangedEventHandler -= value;
    }

    DeveloperOptions() { }

    [RuntimeInitializeOnLoad(RuntimeLoadPhase.BeforeSceneLoad)]
    public static void OnStartup() => OptionsRegistry.Register(Current);

    /// <summary>
    /// Bypasses the option setters, so neither event is raised from here.
    /// </summary>
    public void SetDefaults() => Configuration.SetDefaults();

    public void Reset() => PlayerController.Instance?.ResetGame();

    /// <summary>
    /// The question exists only as an attribute; a direct call from code deletes at once.
    /// </summary>
    [Confirm("Delete every saved preference, progress included?")]
    public void ClearPreferenceStore() => PlayerPrefs.DeleteAll();

    public void NormalGame()
    {
        var scenes = GameSceneManager.Instance;
        // With the gameplay scene already active, neither the state nor the scene is touched.
        if (scenes.ActiveScene == SceneType.GamePlayScene) return;
        GameManager.Instance.SetGameState(GameState.TransitionToMainWorld);
        scenes.SetScene(SceneType.GamePlayScene);
    }

    public void BonusField1() => OpenBonus(StageType.FieldNormal);

    public void BonusField2() => OpenBonus(StageType.FieldReverse);

    public void BonusCave1() => OpenBonus(StageType.CaveNormal);

    public void BonusCave2() => OpenBonus(StageType.CaveReverse);

    static void OpenBonus(StageType stageType)
    {
        // Set before the level opens, so code reading the stage during opening finds the new type.
        StageManager.Instance.CurrentStage.stageType = stageType;
        GameSceneManager.Instance.OpenBonusLevel(stageType);
    }

    /// <summary>Each option's setter writes its tuning value and then says so under its own name.</summary>
    void Changed(float written, [CallerMemberName] string propertyName = "") => OnPropertyChanged(propertyName);

    void OnPropertyChanged(string propertyName)
    {
        // An exception from a handler here keeps the second event from being raised.
        PropertyChanged?.Invoke(this, propertyName);
        InterfacePropertyChangedEventHandler?.Invoke(this, new PropertyChangedEventArgs(propertyName));
    }

    /// <summary>
    /// Inside the class this nested name wins over System.ComponentModel's DisplayNameAttribute.
    /// </summary>
    public class DisplayNameAttribute(string displayName) : Platform.DevConsole.DisplayNameAttribute(displayName);

    public class IncrementAttribute(double increment) : Platform.DevConsole.IncrementAttribute(increment);

    public class NumberRangeAttribute(double min, double max) : Platform.DevConsole.NumberRangeAttribute(min, max);

    public class SortAttribute(int priority) : Platform.DevConsole.SortAttribute(priority);
}
