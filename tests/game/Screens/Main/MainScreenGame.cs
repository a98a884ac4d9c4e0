using Aerolune.Content;
using Aerolune.Game.Tests.Analytics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.Types.GamePlay;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using TolvaranGames.NuvolaPlatform;

namespace Aerolune.Game.Tests.Screens.Main;

/// <summary>
/// The game started with the tutorials passed and a profile of the test's choosing, brought to the
/// main screen the way the splash does, and left until the screen and its buttons have opened.
/// </summary>
sealed class MainScreenGame : IDisposable
{
    const double OpenedAfterSeconds = 1.0;

    MainScreenGame(HeadlessHost host, AnalyticsRecord analytics)
    {
        Host = host;
        Analytics = analytics;
    }

    public HeadlessHost Host { get; }
    public AnalyticsRecord Analytics { get; }

    public static MainScreenController MainScreen => UIManager.Instance.MainInstance!;
    public static MainScreenView MainView => MainScreen.View;
    public static SaveManager Saved => SaveManager.Instance;

    /// <summary>The upgrade events sent, in order, as "event level".</summary>
    public List<string> UpgradeEvents
    {
        get
        {
            const string Custom = "Nuvola custom ";
            var names = Analytics.Calls.Where(call => call.StartsWith(Custom + "upgrade_", StringComparison.Ordinal)).Select(call => call[Custom.Length..]);
            var levels = Analytics.Parameters.Where(p => p.ContainsKey(EventConstants.UpgradeLevel)).Select(p => p[EventConstants.UpgradeLevel]);
            return [.. names.Zip(levels, (name, level) => $"{name} {level}")];
        }
    }

    /// <param name="profile">Saved values set once the remote settings are in, before the main screen is made.</param>
    /// <param name="remoteConfig">A remote-config document on disk in place of the game's own.</param>
    /// <param name="content">More content, registered after the game's own.</param>
    public static MainScreenGame Start(Action? profile = null, string? remoteConfig = null, Action? content = null)
    {
        AnalyticsRecord? analytics = null;
        var host = TestGame.Start(() =>
        {
            analytics = AnalyticsRecord.Register();
            if (remoteConfig is not null) NuvolaRemoteConfig.Source = remoteConfig;
            content?.Invoke();
        });
        using (var startUp = new LogCapture())
            if (!host.RunUntil(() => startUp.Lines.Contains(TestGame.StartUpDone), 600)) throw new TimeoutException("the game did not start");
        TestGame.PassAllTutorials();
        profile?.Invoke();
        GameManager.Instance.ResetAll(true);
        host.RunSeconds(OpenedAfterSeconds);
        return new MainScreenGame(host, analytics!);
    }

    /// <summary>Saves each pair as the game saves its whole numbers.</summary>
    public static Action Profile(params (string Key, int Value)[] values) => () =>
    {
        foreach (var (key, value) in values) Saved.SetInt(key, value);
    };

    public static int Price(AttributeType attribute, int level) => (int)StageManager.Instance.GetAttributePrice(attribute, level);

    public void Dispose() => Host.Dispose();
}
