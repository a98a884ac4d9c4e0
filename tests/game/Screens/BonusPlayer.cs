/*
 * Stands in for the player of a bonus run without flying: a test writes the coins and crash count,
 * and StartGame only records that it was called.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Screens;

/// <summary>A bonus-run player whose coins and crashes a test sets, and which notes when its flight was started.</summary>
sealed class BonusPlayer : PlayerController, IBonusRunPlayer
{
    public StageType StageType => StageType.CaveNormal;
    public bool AfterFailRetry { get; set; }
    public int CollectMoney { get; set; }
    public int BonusGameCounter { get; set; }

    /// <summary>
    /// Null until the first start, then the frame of the latest one.
    /// </summary>
    public int? StartFrame { get; private set; }
    public int Starts { get; private set; }

    public static BonusPlayer Add() => new GameObject("bonus player").AddComponent<BonusPlayer>();

    public override void StartGame()
    {
        StartFrame = Time.FrameCount;
        Starts++;
    }

    /// <summary>
    /// These overrides do nothing, so input, resets and state changes leave the test's values as
    /// set.
    /// </summary>
    public override void PrepareStartGame(bool resetAnimations) { }
    public override void OnInput(Vector2 newDirection) { }
    public override void ResetGame() { }
    public override void SetPlayerState(GameState previousState, GameState state) { }
    public override void OnPlaneCrash() { }
}
