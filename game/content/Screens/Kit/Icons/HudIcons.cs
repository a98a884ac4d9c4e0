using Aerolune.Platform;
using Aerolune.Platform.UI;
using static Aerolune.Content.Screens.IconShapes;

namespace Aerolune.Content.Screens;

/// <summary>The run's touch joystick: a see-through base with a white rim, and a white knob over a soft shadow.</summary>
static class HudIcons
{
    public static Sprite JoystickBase(string name) => new(name,
    [
        Disc(ScreenPalette.Ink.WithAlpha(0.25f), 0.5f, 0.5f, 0.5f),
        Arc(Color.White.WithAlpha(0.75f), 0.5f, 0.5f, 0.5f, 0.05f),
    ]);

    public static Sprite JoystickKnob(string name) => new(name,
    [
        Dropped(Disc(Color.White, 0.5f, 0.5f, 0.46f), ScreenPalette.Shadow),
        Disc(Color.White, 0.5f, 0.5f, 0.46f),
        Arc(ScreenPalette.SecondaryLip, 0.5f, 0.5f, 0.3f, 0.04f),
    ]);
}
