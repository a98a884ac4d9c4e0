using System.Numerics;
using Aerolune.Platform.Hosting;

namespace Aerolune.Bench.Ui;

/// <summary>A finger that goes round an ellipse on the screen and presses and releases every quarter second, one step a frame.</summary>
sealed class CirclingFinger(EngineHost host, Vector2 centre, Vector2 radius)
{
    int frame;

    /// <summary>Moves the finger on, then runs the frame.</summary>
    public void Frame()
    {
        var angle = frame * 0.05f;
        host.Pointer.MoveTo(centre.X + radius.X * MathF.Cos(angle), centre.Y + radius.Y * MathF.Sin(angle));
        if (frame % 15 == 0) host.Pointer.Press(host.Pointer.Position.X, host.Pointer.Position.Y);
        else if (frame % 15 == 7) host.Pointer.Release();
        frame++;
        host.RunFrame();
    }
}
