using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;

namespace Aerolune.Game.Tests.Screens;

/// <summary>Presses on screen elements the way a player does: the scripted finger down and up on the element's centre.</summary>
static class ScreenClicks
{
    /// <summary>Runs the two frames of a click in the middle of <paramref name="target"/>'s rectangle.</summary>
    public static void ClickOn(this HeadlessHost host, Component target)
    {
        var centre = ((RectTransform)target.Transform).ScreenRect.Center;
        host.Pointer.Click(centre.X, centre.Y);
    }
}
