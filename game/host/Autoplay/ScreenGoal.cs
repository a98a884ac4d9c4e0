using Aerolune.Managers;
using Aerolune.UI.Controllers;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Host.Autoplay;

/// <summary>Screens the bot plays toward and then holds still on, so that a picture can show them: all of them on show at once.</summary>
public sealed class ScreenGoal
{
    const string Suffix = "Controller";

    readonly string[] keys;

    ScreenGoal(string[] keys) => this.keys = keys;

    /// <summary>From screen names without their "Controller" ending, comma-separated ("Settings", "MotorBar,Touch"); null when one names no screen.</summary>
    public static ScreenGoal? Parse(string names)
    {
        var keys = names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(name => name + Suffix).ToArray();
        return keys.Length > 0 && keys.All(IsScreen) ? new ScreenGoal(keys) : null;
    }

    public bool Wants<T>() where T : Controller => keys.Contains(typeof(T).Name);

    /// <summary>The ranking opens from the main screen, and the nickname screen from the ranking.</summary>
    public bool WantsRanking => Wants<LeaderBoardController>() || Wants<ChooseNicknameController>();

    public bool IsShown() => keys.All(key => ShownScreens.Find(key) is not null);

    static bool IsScreen(string key) =>
        typeof(SplashController).Assembly.GetType(typeof(SplashController).Namespace + "." + key) is { } type && type.IsSubclassOf(typeof(Controller));
}
