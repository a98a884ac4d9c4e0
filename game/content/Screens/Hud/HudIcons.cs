using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>The run's own pictures: the joystick's see-through base and knob, the motor's propeller on the fuel gauge, and a light veil.</summary>
static class HudIcons
{
    public const string JoystickBase = "JoystickBase";
    public const string JoystickKnob = "JoystickKnob";
    public const string Propeller = "Propeller";
    public const string Veil = "Veil";

    const int BladeCount = 3;

    public static void Register()
    {
        Sprites.Register(Base());
        Sprites.Register(Knob());
        Sprites.Register(Blades());
        Sprites.Register(LightShade());
    }

    /// <summary>A light dimming of the whole picture, its own see-through colour leaving the image's free for a fade.</summary>
    static Sprite LightShade() => new(Veil, [new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = ScreenPalette.Shade.WithAlpha(0.3f) }]);

    /// <summary>A faint disc inside a brighter ring, so the slope shows through.</summary>
    static Sprite Base() => new(JoystickBase,
    [
        Disc(ScreenPalette.Ink.WithAlpha(0.18f), 0.5f, 0.5f, 0.5f),
        Arc(Color.White.WithAlpha(0.75f), 0.5f, 0.5f, 0.5f, 0.06f),
    ]);

    /// <summary>A white knob over a soft shadow, with a warm centre.</summary>
    static Sprite Knob() => new(JoystickKnob,
    [
        Dropped(Disc(Color.White, 0.5f, 0.5f, 0.48f), ScreenPalette.Shadow),
        Disc(Color.White.WithAlpha(0.9f), 0.5f, 0.5f, 0.48f),
        Disc(ScreenPalette.Primary.WithAlpha(0.85f), 0.5f, 0.5f, 0.2f),
    ]);

    /// <summary>Three blades round a hub, in ink.</summary>
    static Sprite Blades()
    {
        var shapes = new List<SpriteShape>();
        for (var i = 0; i < BladeCount; i++)
        {
            var angle = 90f + i * 360f / BladeCount;
            shapes.Add(Polygon(ScreenPalette.Ink, At(0.5f, 0.5f, 0.08f, angle - 40f), At(0.5f, 0.5f, 0.47f, angle - 12f),
                At(0.5f, 0.5f, 0.47f, angle + 12f), At(0.5f, 0.5f, 0.08f, angle + 40f)));
        }
        shapes.Add(Disc(ScreenPalette.Ink, 0.5f, 0.5f, 0.13f));
        shapes.Add(Disc(ScreenPalette.Primary, 0.5f, 0.5f, 0.06f));
        return new Sprite(Propeller, shapes);
    }
}
