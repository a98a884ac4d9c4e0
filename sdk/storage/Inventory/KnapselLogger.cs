using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.KnapselModule;

public static class KnapselLogger
{
    public const string ModulePostfix = "Knapsel";

    public static Log Logger { get; } = new();
}
