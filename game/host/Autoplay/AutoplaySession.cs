using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Host.Autoplay;

/// <summary>The bot at the controls of a headless game: it plays its runs, one line each on <paramref name="output"/>, as fast as the machine allows.</summary>
public static class AutoplaySession
{
    /// <summary>0 once all runs are played (or the player quit), 1 when the game got stuck.</summary>
    public static int Play(HeadlessHost host, int runs, TextWriter output)
    {
        var bot = new Autoplayer(runs, GameRandom.Seed, host.Pointer, host.Keyboard, run => output.WriteLine(run.ToJson()));
        while (!bot.IsDone && !Application.QuitRequested)
        {
            bot.BeforeFrame();
            host.RunFrame();
        }
        return bot.Fault is null ? 0 : 1;
    }
}
