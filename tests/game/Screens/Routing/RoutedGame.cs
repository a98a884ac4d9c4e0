using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Game.Tests.Screens.Routing;

/// <summary>The whole game started headless, for tests that walk its screens.</summary>
static class RoutedGame
{
    /// <summary>Once the start-up has run, with the splash still up.</summary>
    public static HeadlessHost Started(Action? content = null)
    {
        var host = TestGame.Start(content);
        using (var startUp = new LogCapture())
            Assert.True(host.RunUntil(() => startUp.Lines.Contains(TestGame.StartUpDone), 600));
        return host;
    }

    /// <summary>With the tutorials passed and the splash's end reached at once: the main screen's state.</summary>
    public static HeadlessHost AtMainScreen(Action? content = null)
    {
        var host = Started(content);
        TestGame.PassAllTutorials();
        GameManager.Instance.ResetAll(true);
        host.RunFrame();
        return host;
    }
}
