using Aerolune.Platform;
using Aerolune.UI.Controllers;

namespace Aerolune.Content.Screens;

/// <summary>The screens of a run in progress: the joystick, the motor's fuel gauge and the bonus run's tap to start.</summary>
public static class HudScreens
{
    public static void Register()
    {
        Register(nameof(TouchController), JoystickScreen.Build);
        Register(nameof(MotorBarController), MotorBarScreen.Build);
        Register(nameof(TapToStartController), TapToStartScreen.Build);
    }

    static void Register(string controller, Func<GameObject> build) => ResourceStore.Register("Brevnor/" + controller, new Template(controller, build));
}
