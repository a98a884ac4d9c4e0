/*
 * Grades error events in rising order; an unset value is Undefined.
 */
namespace TolvaranGames.TessaryModule;

public enum ErrorSeverity
{
    Undefined = 0,
    Debug = 1,
    Info = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
}
