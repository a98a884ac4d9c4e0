namespace Aerolune.Content;

/// <summary>The remote-config document the game ships: every remote setting the game reads, at its default value.</summary>
public static class DefaultRemoteConfig
{
    public static string FilePath => Path.Combine(AppContext.BaseDirectory, "content", "remote-config.json");
}
