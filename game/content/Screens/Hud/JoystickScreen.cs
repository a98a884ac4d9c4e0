using System.Numerics;
using Aerolune.Platform;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Content.Screens;

/// <summary>
/// The floating joystick: a see-through base that fades in under the finger and a knob that follows it.
/// The base hangs from the middle of a space laid out in the pointer's units, so its position is the
/// finger's point. Nothing on it catches the pointer.
/// </summary>
static class JoystickScreen
{
    const float BaseSize = 200f;
    const float KnobSize = 110f;
    const float FadeSeconds = 0.2f;

    public static GameObject Build()
    {
        var root = ScreenKit.ScreenRoot(nameof(TouchController));
        var pointerSpace = ScreenKit.Filling(root, "PointerSpace");
        var joystickBase = ScreenKit.Icon(pointerSpace, "Base", ScreenIcons.JoystickBase, Vector2.Zero, BaseSize);
        pointerSpace.GameObject.AddComponent<PointerSpace>().upright = joystickBase.Transform;
        var knob = ScreenKit.Icon(joystickBase, "Knob", ScreenIcons.JoystickKnob, Vector2.Zero, KnobSize);

        var knobView = knob.GameObject.AddComponent<FadedView>();
        knobView.contentRoot = knob.Transform;
        knobView.duration = FadeSeconds;

        var view = root.GameObject.AddComponent<TouchView>();
        view.contentRoot = joystickBase.Transform;
        view.joystickHead = knob.Transform;
        view.duration = FadeSeconds;

        var controller = root.GameObject.AddComponent<TouchController>();
        controller.view = view;
        controller.subviews = [knobView];
        return root.GameObject;
    }
}
