using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.DevConsole;
using Aerolune.Utility;

namespace Aerolune.Host;

/// <summary>
/// The command line's developer settings: --dev values are set through the console's own options once
/// the start-up has derived the level-dependent tuning, so they are not overwritten by it, and the
/// stored values they replaced are put back as the run ends, so an experiment leaves the profile as it
/// was; --console starts with the console and the log overlay on show.
/// </summary>
public static class DevStart
{
    static readonly List<(string Name, double Value)> pinned = [];
    static bool showsConsole;

    static DevStart() => Engine.RegisterReset(() =>
    {
        pinned.Clear();
        showsConsole = false;
    });

    /// <summary>The names --dev takes, in the console's order.</summary>
    public static IEnumerable<string> OptionNames => new OptionContainer(DeveloperOptions.Current).Options.Select(o => o.Name);

    /// <summary>Reads NAME=VALUE; the error says what is wrong and lists the names.</summary>
    public static (string Name, double Value)? Parse(string? setting, out string? error)
    {
        error = null;
        var at = setting?.IndexOf('=') ?? -1;
        if (setting is not null && at > 0 && OptionNames.Contains(setting[..at]) && ConsoleOption.TryParse(setting[(at + 1)..], out var value))
            return (setting[..at], value);
        error = $"--dev takes NAME=VALUE with a number for one of: {string.Join(", ", OptionNames)}";
        return null;
    }

    public static void Use(IReadOnlyList<(string Name, double Value)> settings, bool console)
    {
        pinned.AddRange(settings);
        showsConsole = console;
        if (console) ConsolePanel.OpenAtStart();
    }

    [RuntimeInitializeOnLoad(RuntimeLoadPhase.AfterSceneLoad)]
    static void Apply()
    {
        if (showsConsole) LogController.Instance?.ActivatePanel();
        if (pinned.Count == 0) return;
        // Registered after the game manager's own start-up call, so it runs after the derivation.
        RemoteConfigManager.Instance.CallWhenReady(() =>
        {
            var keeper = new GameObject("[DevSettings]").AddComponent<StoredValuesKeeper>();
            EngineObject.DontDestroyOnLoad(keeper);
            foreach (var (name, value) in pinned)
            {
                if (OptionsRegistry.FindOption(name) is not { } option) continue;
                keeper.Keep(option);
                Debug.Log(option.Set(value) ?? $"--dev {name} = {option.ValueText}");
            }
        });
    }

    /// <summary>Puts the options' stored values back as the application quits.</summary>
    sealed class StoredValuesKeeper : Behaviour
    {
        readonly List<(ConsoleOption Option, double Value)> kept = [];

        public void Keep(ConsoleOption option)
        {
            if (!kept.Exists(k => k.Option == option)) kept.Add((option, option.Value));
        }

        protected override void OnDestroy()
        {
            if (!Application.IsQuitting) return;
            foreach (var (option, value) in kept) option.Set(value);
        }
    }
}
