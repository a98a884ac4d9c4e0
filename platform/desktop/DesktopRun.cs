namespace Aerolune.Platform.Desktop;

/// <summary>What a windowed run does besides playing: stop after some frames, save a screenshot and quit.</summary>
public sealed record DesktopRun
{
    public int? Frames { get; init; }

    /// <summary>Where to save the picture of frame <see cref="ScreenshotAtFrame"/> before quitting.</summary>
    public string? ScreenshotPath { get; init; }

    public int ScreenshotAtFrame { get; init; } = 1;
}
