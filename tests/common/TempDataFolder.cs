using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Testing;

/// <summary>A fresh user data folder under the system's temporary folder, removed afterwards; each start is one launch of the engine on it.</summary>
public sealed class TempDataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("aerolune-test-").FullName;

    public string PrefsFile => System.IO.Path.Combine(Path, PreferenceStore.FileName);

    public HeadlessHost Start(int seed = 1) => TestEngine.Start(dataDirectory: Path, seed: seed);

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
