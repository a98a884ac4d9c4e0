using System.Text.Json;

namespace Aerolune.Platform.Desktop;

/// <summary>
/// Where the window was and how big, and whether it filled the monitor, kept in the data folder so a
/// next start opens it the same way. The size is the windowed one even when it was full screen.
/// </summary>
internal sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";
    const int MaxBytes = 4096;
    const int SmallestSide = 200;
    const int LargestSide = 16384;

    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>The saved placement; null when there is none, and a log line besides when the file is damaged.</summary>
    public static WindowPlacement? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var placement = JsonSerializer.Deserialize<WindowPlacement>(RegularFile.ReadAllBytes(path, MaxBytes), Json);
            if (placement is { Width: >= SmallestSide and <= LargestSide, Height: >= SmallestSide and <= LargestSide }) return placement;
            Debug.LogWarning($"The window placement in {path} has no usable size; the window opens at its default size");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException or NotSupportedException)
        {
            Debug.LogWarning($"Cannot read the window placement in {path} ({e.Message}); the window opens at its default size");
        }
        return null;
    }

    public void Write(string path)
    {
        try
        {
            AtomicFile.Write(path, stream => JsonSerializer.Serialize(stream, this, Json));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Cannot save the window placement to {path}: {e.Message}");
        }
    }
}
