using System.Numerics;
using Aerolune.Platform.UI;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Ui;

/// <summary>
/// A UI rectangle as Raylib draws it: pixels from the top left, centre, size and turn. Shapes are drawn
/// about <see cref="Origin"/>; for a turned box the turn is put on Raylib's matrix between
/// <see cref="Begin"/> and <see cref="End"/>, so text stays upright in the box's own frame.
/// </summary>
internal readonly struct ScreenBox
{
    public ScreenBox(Rect rect, Matrix3x2 toScreen, int screenHeight)
    {
        var center = Vector2.Transform(rect.Center, toScreen);
        Center = new Vector2(center.X, screenHeight - center.Y);
        var scaleX = new Vector2(toScreen.M11, toScreen.M12).Length();
        var scaleY = new Vector2(toScreen.M21, toScreen.M22).Length();
        Size = new Vector2(rect.Width * scaleX, rect.Height * scaleY);
        PixelsPerUnit = MathF.Sqrt(scaleX * scaleY);
        AngleDegrees = -float.RadiansToDegrees(MathF.Atan2(toScreen.M12, toScreen.M11));
    }

    public Vector2 Center { get; }
    public Vector2 Size { get; }
    public float PixelsPerUnit { get; }
    public float AngleDegrees { get; }

    public bool IsTurned => MathF.Abs(AngleDegrees) > 0.01f;
    public bool IsEmpty => Size.X <= 0f || Size.Y <= 0f;

    /// <summary>Where the box's centre is while drawing.</summary>
    public Vector2 Origin => IsTurned ? Vector2.Zero : Center;

    public Vector2 TopLeft => Origin - Size / 2f;

    /// <summary>A part of the box given in fractions from its lower left, as Raylib's rectangle.</summary>
    public Rectangle Part(Rect area)
    {
        var topLeft = TopLeft;
        return new Rectangle(topLeft.X + area.X * Size.X, topLeft.Y + (1f - area.Y - area.Height) * Size.Y, area.Width * Size.X, area.Height * Size.Y);
    }

    public void Begin()
    {
        if (!IsTurned) return;
        Rlgl.PushMatrix();
        Rlgl.Translatef(Center.X, Center.Y, 0f);
        Rlgl.Rotatef(AngleDegrees, 0f, 0f, 1f);
    }

    public void End()
    {
        if (IsTurned) Rlgl.PopMatrix();
    }
}
