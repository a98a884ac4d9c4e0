/*
 * Outcome of an asynchronous start-up; FailedToInitialize also stands until one arrives.
 */
namespace TolvaranGames.Toolwyn.Runtime;

public enum InitializationResult
{
    Initialized = 0,
    FailedToInitialize = 1,
}
