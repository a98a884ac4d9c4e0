using System.Diagnostics;
using Aerolune.Platform.UI;

namespace Aerolune.Platform;

/// <summary>The running application: its name, data folder, focus and pause, network, quitting.</summary>
public static class Application
{
    static ApplicationState State => Engine.Application;

    public static string ProductName => State.ProductName;

    /// <summary>The log's name in the data folder: the product's, in lower case.</summary>
    public static string LogFileName => ProductName.ToLowerInvariant() + ".log";

    /// <summary>The user data folder that holds the preferences and the log.</summary>
    public static string PersistentDataPath => State.DataDirectory;

    /// <summary>False for runs that keep nothing on disk (tests, benchmarks): nothing may be written to the data folder.</summary>
    public static bool HasDataFolder => State.HasDataFolder;

    public static bool IsFocused => State.IsFocused;
    public static bool IsPaused => State.IsPaused;
    public static bool IsQuitting => State.IsQuitting;

    /// <summary>Set by a host or a test to pin reachability; null asks the operating system.</summary>
    public static NetworkReachability? ReachabilityOverride
    {
        get => State.ReachabilityOverride;
        set => State.ReachabilityOverride = value;
    }

    public static NetworkReachability InternetReachability =>
        State.ReachabilityOverride ?? Reachability.FromSystem();

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => State.QuitRequested = true;

    public static bool QuitRequested => State.QuitRequested;

    /// <summary>Opens an http or https address in the user's browser; anything else is refused.</summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogWarning($"Refused to open '{url}': only http and https addresses are opened");
            return false;
        }
        try
        {
            var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
            {
                UseShellExecute = false,
            };
            start.ArgumentList.Add(uri.AbsoluteUri);
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning($"Cannot open '{uri.AbsoluteUri}': {e.Message}");
            return false;
        }
    }

    /// <summary>The host reports a change of input focus; behaviours hear it through OnApplicationFocus.</summary>
    public static void NotifyFocusChanged(bool hasFocus)
    {
        State.IsFocused = hasFocus;
        Engine.SendToBehaviours(BehaviourHooks.Hook.ApplicationFocus, hasFocus);
    }

    /// <summary>
    /// The host reports going to or coming back from the background; behaviours hear it through
    /// OnApplicationPause. Time stands still while paused, the preferences are written as it begins,
    /// since a game in the background may be closed without notice, and a veil says so.
    /// </summary>
    public static void NotifyPauseChanged(bool paused)
    {
        State.IsPaused = paused;
        Engine.SendToBehaviours(BehaviourHooks.Hook.ApplicationPause, paused);
        if (paused) PlayerPrefs.Save();
        PauseVeil.Show(paused);
    }
}

internal sealed class ApplicationState(string productName, string dataDirectory, bool hasDataFolder)
{
    public string ProductName { get; } = productName;
    public string DataDirectory { get; } = dataDirectory;
    public bool HasDataFolder { get; } = hasDataFolder;
    public bool IsFocused { get; set; } = true;
    public bool IsPaused { get; set; }
    public bool IsQuitting { get; set; }
    public bool QuitRequested { get; set; }
    public NetworkReachability? ReachabilityOverride { get; set; }
}
