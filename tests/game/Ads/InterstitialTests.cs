using Aerolune.Host.Ads;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using static Aerolune.Game.Tests.Screens.Main.MainScreenGame;

namespace Aerolune.Game.Tests.Ads;

/// <summary>With ads on, an interstitial on the way back to the main screen after every third finished main run.</summary>
public class InterstitialTests
{
    const string Shown = "MDLSDK OnInterstitialShow";

    /// <summary>Each path is one run's states after the flight, ending back on the main screen.</summary>
    [Theory]
    [InlineData(1, "GamePlayCrash")]
    [InlineData(1, "GamePlayOutSideZoneFail")]
    [InlineData(1, "GamePlayLand")]
    [InlineData(1, "UnlockedNewGlider")]
    [InlineData(1, "HighScore GamePlayLand")]
    [InlineData(1, "HighScore UnlockedNewGlider")]
    [InlineData(1, "GamePlayBonusLanding UnlockedNewGlider")]
    [InlineData(0, "GamePlayPlatformFail")]
    public void Three_runs_that_end_the_same_way_bring_one_interstitial_only_when_they_finish(int interstitials, string path)
    {
        using var game = Start(content: () => AdsMode.Register(headless: true));
        using var log = new LogCapture();
        var states = path.Split(' ').Select(Enum.Parse<GameState>).ToList();

        for (var run = 0; run < AdPlacements.RunsPerInterstitial; run++)
        {
            foreach (var state in states.Prepend(GameState.GamePlay).Append(GameState.MainScreen))
            {
                GameManager.Instance.SetGameState(state);
                game.Host.RunFrame();
            }
        }

        Assert.Equal(interstitials, log.Lines.Count(line => line == Shown));
    }
}
