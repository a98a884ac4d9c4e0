/*
 * Ties both ranking controllers to their build methods; a template is found by its controller's
 * type name, so renaming a controller moves its key.
 */
using Aerolune.UI.Controllers;

namespace Aerolune.Content.Screens;

/// <summary>The ranking and the nickname screen.</summary>
public static class LeaderBoardScreens
{
    public static void Register()
    {
        ScreenTemplates.Register<LeaderBoardController>(LeaderBoardScreen.Build);
        ScreenTemplates.Register<ChooseNicknameController>(ChooseNicknameScreen.Build);
    }
}
