using System.Security.Cryptography;
using System.Text;
using Aerolune.Platform;

namespace TolvaranGames.CofrelModule;

/// <summary>
/// The one pass phrase of every store. It is a setting, never part of the program: the environment
/// variable <see cref="EnvironmentVariable"/> when set, otherwise a random phrase made once per data
/// folder and kept in a file only the user can read. It is never logged.
/// </summary>
public static class StorePassPhrase
{
    public const string EnvironmentVariable = "AEROLUNE_STORE_PASSPHRASE";
    public const string FileName = "store-passphrase";

    const int MadeLength = 100;
    const int MaxFileBytes = 64 * 1024;
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    static string? current;

    static StorePassPhrase() => Engine.RegisterReset(() => current = null);

    internal static string Current => current ??= Resolve();

    static string Resolve()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;

        if (!Application.HasDataFolder)
        {
            Debug.Log("No data folder: the store pass phrase lasts for this run only");
            return NewPhrase();
        }
        var path = Path.Combine(Application.PersistentDataPath, FileName);
        try
        {
            if (File.Exists(path))
            {
                KeepPrivate(path);
                var kept = RegularFile.ReadAllText(path, MaxFileBytes).Trim();
                if (kept.Length > 0) return kept;
                Debug.LogWarning($"The store pass phrase file {path} is empty; a new phrase is made, so stores written before cannot be read");
            }
            return Keep(path, NewPhrase());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Cannot read or keep the store pass phrase in {path} ({e.Message}); stores saved in this run will not be readable in the next");
            return NewPhrase();
        }
    }

    static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if ((File.GetUnixFileMode(path) & ~ownerOnly) == 0) return;
        File.SetUnixFileMode(path, ownerOnly);
        Debug.LogWarning($"The store pass phrase file {path} could be read by other users; it is set back to the owner alone");
    }

    static string NewPhrase() => RandomNumberGenerator.GetString(Alphabet, MadeLength);

    /// <summary>Kept atomically, so a crash never leaves half a phrase, and readable by the user only.</summary>
    static string Keep(string path, string phrase)
    {
        AtomicFile.Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(phrase)), ownerOnly: true);
        return phrase;
    }
}
