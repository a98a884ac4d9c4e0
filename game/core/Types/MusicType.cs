/*
 * Numbers the sounds explicitly; Game is 0, so an unset field means Game.
 */
namespace Aerolune.Types;

public enum MusicType
{
    Game = 0,
    Crash = 1,
    SkyCrash = 2,
    EarnCoin = 3,
    TouchCoinBooster = 4,
}
