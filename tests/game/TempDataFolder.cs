using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Game.Tests;

/// <summary>A fresh user data folder on disk, deleted afterwards; each start is one launch of the game on it.</summary>
sealed class TempDataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("aerolune-data-").FullName;

    public string PrefsFile => System.IO.Path.Combine(Path, PreferenceStore.FileName);

    public HeadlessHost Start(int seed = 1) =>
        HeadlessHost.Start(new EngineOptions { DataDirectory = Path, Seed = seed });

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
