using Aerolune.Controllers;
using Aerolune.Game.Tests.Screens;
using Aerolune.Host;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Game.Tests.Bonus;

/// <summary>A real bonus scene started as <c>--bonus KIND</c> starts it, and the steps a player takes in it.</summary>
static class BonusStage
{
    const int LoadFrames = 600;

    public static HeadlessHost Start(StageType stage, string? dataDirectory = null) =>
        HeadlessHost.Start(GameHost.EngineOptionsFor(new CommandLine { Headless = true, Bonus = stage, Seed = 1, Offline = true, DataDirectory = dataDirectory }));

    public static GameState State => GameManager.Instance.CurrentState;

    public static FirstPlayerController Player => Assert.IsType<FirstPlayerController>(PlayerController.Instance);

    /// <summary>Until the glider waits at its start under the start screen's play button.</summary>
    public static FirstPlayerController AtStart(HeadlessHost host)
    {
        Assert.True(host.RunUntil(() => State == GameState.GamePlayStart && PlayButton() is { } play && play.GetComponentInParent<View>() is { IsOpen: true, IsAnimating: false },
            LoadFrames), $"no start screen; the state is {State}");
        return Player;
    }

    /// <summary>Play pressed on the start screen, and the countdown run out: the glider flies.</summary>
    public static FirstPlayerController Fly(HeadlessHost host)
    {
        var player = AtStart(host);
        host.ClickOn(PlayButton()!);
        Assert.True(host.RunUntil(() => State == GameState.GamePlay, LoadFrames), $"the flight did not start; the state is {State}");
        return player;
    }

    static Button? PlayButton() => UIManager.Instance.TryGetCached<TapToStartController>(out var start) ? start!.View.playButton : null;

    /// <summary>Runs until <paramref name="state"/>, failing with the state reached when it does not come.</summary>
    public static void Until(HeadlessHost host, GameState state, double seconds)
    {
        Assert.True(host.RunUntil(() => State == state, (int)(seconds * 60)), $"no {state} within {seconds} s; the state is {State}");
    }

    /// <summary>The active objects of the scene tagged <paramref name="tag"/>.</summary>
    public static List<GameObject> Tagged(string tag) => GameObject.FindGameObjectsWithTag(tag);
}
