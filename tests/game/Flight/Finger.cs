using System.Numerics;
using Aerolune.Platform.Hosting;

namespace Aerolune.Game.Tests.Flight;

/// <summary>The finger on the headless 540 × 960 screen, put down in the lower half where input may start.</summary>
static class Finger
{
    /// <summary>Pixels of finger offset that take the joystick to its edge: 35 canvas units, two to a pixel.</summary>
    public const float JoystickRadiusPixels = 17.5f;

    public static readonly Vector2 DownPoint = new(270f, 240f);

    /// <summary>Puts the finger down, then, a frame later, moves it to a joystick offset of <paramref name="joystick"/> and keeps it there.</summary>
    public static void HoldFinger(this HeadlessHost host, Vector2 joystick = default)
    {
        host.Pointer.Press(DownPoint.X, DownPoint.Y);
        host.RunFrame();
        MoveFinger(host, joystick);
    }

    public static void MoveFinger(this HeadlessHost host, Vector2 joystick)
    {
        var at = DownPoint + joystick * JoystickRadiusPixels;
        host.Pointer.MoveTo(at.X, at.Y);
    }

    /// <summary>Lifts the finger and runs the frame that sees it go.</summary>
    public static void LiftFinger(this HeadlessHost host)
    {
        host.Pointer.Release();
        host.RunFrame();
    }
}
