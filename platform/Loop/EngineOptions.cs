using System.Reflection;

namespace Aerolune.Platform;

public sealed record EngineOptions
{
    /// <summary>The application's name: the window's title, the data folder's and the log's; the program's own name unless set.</summary>
    public string ProductName { get; init; } = DefaultProductName;

    public static string DefaultProductName { get; } = Assembly.GetEntryAssembly()?.GetName().Name ?? "Game";

    /// <summary>The user data folder; null takes <c>$XDG_DATA_HOME/</c><see cref="ProductName"/>, else <c>~/.local/share/</c><see cref="ProductName"/>.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Runs with no data folder: preferences stay in memory and no log file is written (for tests).</summary>
    public bool WithoutDataFolder { get; init; }

    public ITimeSource TimeSource { get; init; } = new WallClock();

    /// <summary>Where audio sources play; the host sets it, and nothing is heard by default.</summary>
    public IAudioSink Audio { get; init; } = SilentAudio.Instance;

    /// <summary>The seed of <see cref="GameRandom"/>; null picks one and logs it.</summary>
    public int? Seed { get; init; }

    public NetworkReachability? Reachability { get; init; }

    /// <summary>Where load-time hooks are looked for: these and every assembly of theirs that builds on the engine.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The scene built once the hooks have run; none when null.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Runs after the reset and before the hooks: content registers its templates and scenes here.</summary>
    public Action? RegisterContent { get; init; }

    /// <summary>Every assembly beside the application that builds on the engine, for <see cref="Assemblies"/>.</summary>
    public static IReadOnlyList<Assembly> ApplicationAssemblies() => Platform.ApplicationAssemblies.InFolder(AppContext.BaseDirectory);

    public static string DefaultDataDirectory(string productName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, productName);
    }
}
