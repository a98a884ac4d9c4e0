namespace TolvaranGames.Toolwyn.Utilities;

/// <summary>The log levels a package's configuration enables.</summary>
[Flags]
public enum Logs
{
    Disabled = 0,
    Error = 1,
    Warning = 16,
    Debug = 256,
}
