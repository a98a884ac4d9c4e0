namespace Aerolune.Platform.Desktop;

/// <summary>What a windowed run does besides playing: stop after some frames, save a screenshot and quit.</summary>
public sealed record DesktopRun
{
    public int? Frames { get; init; }

    /// <summary>Where to save the picture of frame <see cref="ScreenshotAtFrame"/> before quitting.</summary>
    public string? ScreenshotPath { get; init; }

    public int ScreenshotAtFrame { get; init; } = 1;

    /// <summary>When set, the picture is saved on the first frame after which this holds, in place of <see cref="ScreenshotAtFrame"/>.</summary>
    public Func<bool>? ScreenshotWhen { get; init; }

    /// <summary>Plays in place of the mouse and keyboard: called before every frame to move a scripted finger and keys; the window's own input is then not read.</summary>
    public Action? Driver { get; init; }
}
