using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Host.Autoplay;

/// <summary>The bot at the controls of a headless game: it plays its runs, each handed to <paramref name="onRun"/> as it ends, as fast as the machine allows.</summary>
public static class AutoplaySession
{
    /// <summary>0 once all runs are played (or the player quit), 1 when the game got stuck.</summary>
    public static int Play(HeadlessHost host, int runs, Action<RunReport> onRun)
    {
        var bot = new Autoplayer(runs, GameRandom.Seed, host.Pointer, host.Keyboard, onRun);
        while (!bot.IsDone && !Application.QuitRequested)
        {
            bot.BeforeFrame();
            host.RunFrame();
        }
        return bot.Fault is null ? 0 : 1;
    }
}
