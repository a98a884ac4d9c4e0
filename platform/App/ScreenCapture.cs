namespace Aerolune.Platform;

/// <summary>Pictures of the screen, saved by the host at the end of the frame being drawn.</summary>
public static class ScreenCapture
{
    /// <summary>Asks for the frame now being run as a PNG at <paramref name="path"/>; a host that draws nothing answers with no picture.</summary>
    public static ScreenshotRequest CaptureScreenshot(string path)
    {
        var request = new ScreenshotRequest(path);
        Engine.State.Screenshots.Enqueue(request);
        return request;
    }
}

public sealed class ScreenshotRequest
{
    internal ScreenshotRequest(string path) => Path = path;

    public string Path { get; }

    /// <summary>The host has answered: the frame was drawn and saved, or could not be.</summary>
    public bool IsDone { get; private set; }

    public bool IsSaved { get; private set; }

    internal void Finish(bool saved)
    {
        IsSaved = saved;
        IsDone = true;
    }
}
