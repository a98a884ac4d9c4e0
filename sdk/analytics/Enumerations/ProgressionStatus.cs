/*
 * States of a progression; a variable left at default reads Undefined.
 */
namespace TolvaranGames.TessaryModule;

public enum ProgressionStatus
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}
