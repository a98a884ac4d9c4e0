using Aerolune.UI.Controllers;

namespace Aerolune.Content.Screens;

/// <summary>The screens of a run in progress: the joystick, the motor's fuel gauge and the bonus run's tap to start.</summary>
public static class HudScreens
{
    public static void Register()
    {
        ScreenTemplates.Register<TouchController>(JoystickScreen.Build);
        ScreenTemplates.Register<MotorBarController>(MotorBarScreen.Build);
        ScreenTemplates.Register<TapToStartController>(TapToStartScreen.Build);
    }
}
