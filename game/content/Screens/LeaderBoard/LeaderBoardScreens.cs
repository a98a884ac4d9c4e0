using Aerolune.Platform;
using Aerolune.UI.Controllers;

namespace Aerolune.Content.Screens;

/// <summary>The ranking and the nickname screen, at "Brevnor/" + their controllers' names.</summary>
public static class LeaderBoardScreens
{
    public static void Register()
    {
        ResourceStore.Register("Brevnor/" + nameof(LeaderBoardController), new Template(nameof(LeaderBoardController), LeaderBoardScreen.Build));
        ResourceStore.Register("Brevnor/" + nameof(ChooseNicknameController), new Template(nameof(ChooseNicknameController), ChooseNicknameScreen.Build));
    }
}
