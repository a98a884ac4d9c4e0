/*
 * Passes the call's arguments untyped, so handlers must cast them.
 */
namespace TolvaranGames.BrevnorCore.Runtime;

public delegate void ActionHandler(params object[] actionParams);
