/*
 * Gives a resource event's direction; an unset value is Undefined.
 */
namespace TolvaranGames.TessaryModule;

public enum ResourceFlowType
{
    Undefined = 0,
    Source = 1,
    Sink = 2,
}
