/*
 * Gives the remote-settings tests objects to bind and a provider that they answer by hand. The two
 * tuning classes share the keys coins and ratio with different values, so one key reaches fields
 * on two objects.
 */
using TolvaranGames.NimbrelModule;

namespace TolvaranGames.Sdk.Tests.RemoteSettings;

public enum Difficulty
{
    Easy,
    Normal,
    Hard,
}

public sealed class GameTuning
{
    [RemoteSetting("coins")] public int coins = 5;
    [RemoteSetting("greeting")] public string greeting = "hello";
    [RemoteSetting("ratio")] public float ratio = 0.25f;
    [RemoteSetting("difficulty")] public Difficulty difficulty = Difficulty.Normal;
    /// <summary>
    /// With no key given, the setting goes by class and field name, GameTuning_unnamed.
    /// </summary>
    [RemoteSetting] public bool unnamed = true;
    /// <summary>
    /// Not public, so it stays out of the defaults and the cache even when a provider is mapped to
    /// it.
    /// </summary>
    [RemoteSetting("hidden")] internal bool hidden = true;
    public int notMarked = 1;
}

public sealed class AdTuning
{
    [RemoteSetting("coins")] public int coins = 9;
    [RemoteSetting("ratio"), UseAsDefaultValue] public float ratio = 0.75f;
}

/// <summary>A provider the test answers for; <see cref="Values"/> is what it reports.</summary>
public class ScriptedProvider : IRemoteSettingsService
{
    public List<Dictionary<string, object?>> Starts { get; } = [];
    public Action<RemoteInitializationResult> Answer { get; private set; } = _ => throw new InvalidOperationException("not started");
    public Dictionary<string, object?> Values { get; } = [];

    public void Initialize(Dictionary<string, object?> defaultRemoteSettings, Action<RemoteInitializationResult> initialized)
    {
        // Copied, so a recorded start keeps its content if the caller changes the dictionary
        // later.
        Starts.Add(new(defaultRemoteSettings));
        Answer = initialized;
    }

    public object? GetValue(Type type, string key) => Values.GetValueOrDefault(key);
}

public sealed class SecondProvider : ScriptedProvider;
