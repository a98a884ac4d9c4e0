/*
 * Holds the helpers that engine tests share: a headless start with fixed options, a temporary
 * folder that lives as long as its using block, and a component that journals its lifecycle hooks.
 * A test disposes the host it gets from Start. To check data on disk, it can pass a TempFolder's
 * Path as the data directory.
 */
using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Platform.Tests;

/// <summary>
/// The seed is fixed at 1 so that runs can repeat, and leaving out the data directory also sets
/// WithoutDataFolder.
/// </summary>
static class TestEngine
{
    /// <summary>A fresh headless engine; preferences stay in memory unless a data folder is given.</summary>
    public static HeadlessHost Start(string? dataDirectory = null, Action? content = null, string? firstScene = null,
        double frameTime = HeadlessHost.DefaultFrameTime) =>
        HeadlessHost.Start(new EngineOptions
        {
            DataDirectory = dataDirectory,
            WithoutDataFolder = dataDirectory is null,
            Seed = 1,
            RegisterContent = content,
            FirstScene = firstScene,
        }, frameTime);
}

/// <summary>A throw-away folder under the system's temporary folder.</summary>
sealed class TempFolder : IDisposable
{
    /// <summary>
    /// The initializer creates the folder under a unique name, so it exists as soon as the object
    /// does.
    /// </summary>
    public string Path { get; } = Directory.CreateTempSubdirectory("aerolune-test-").FullName;

    public void Dispose()
    {
        // Clean-up is best effort: a file still locked leaves the folder behind but does not fail
        // the test.
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}

/// <summary>Writes each hook it receives into a shared journal, as "name.Hook".</summary>
class Recorder : Behaviour
{
    /// <summary>
    /// Each recorder starts with a list of its own; to see the order of hooks across several
    /// objects, assign them the same list.
    /// </summary>
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "";

    /// <summary>
    /// Journal and Label are read when the hook runs, so set both before the hooks of interest.
    /// </summary>
    void Note(string hook) => Journal.Add($"{Label}.{hook}");

    protected override void Awake() => Note(nameof(Awake));
    protected override void OnEnable() => Note(nameof(OnEnable));
    protected override void Start() => Note(nameof(Start));
    protected override void FixedUpdate() => Note(nameof(FixedUpdate));
    protected override void Update() => Note(nameof(Update));
    protected override void LateUpdate() => Note(nameof(LateUpdate));
    protected override void OnDisable() => Note(nameof(OnDisable));
    protected override void OnDestroy() => Note(nameof(OnDestroy));
    /// <summary>
    /// The argument becomes part of the entry, as in "a.OnApplicationPause(True)" for the label
    /// "a".
    /// </summary>
    protected override void OnApplicationPause(bool pauseStatus) => Note($"{nameof(OnApplicationPause)}({pauseStatus})");
    protected override void OnApplicationFocus(bool hasFocus) => Note($"{nameof(OnApplicationFocus)}({hasFocus})");
}
