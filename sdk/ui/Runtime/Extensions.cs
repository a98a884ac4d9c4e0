/*
 * Shortcuts to the current Brevnor for transforms and controllers; both throw when no Brevnor
 * instance exists.
 */
using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime;

public static class Extensions
{
    public static TController? Mount<TController>(this Transform t, string? key) where TController : Controller =>
        Brevnor.Required.Mount<TController>(t, key);

    public static void Unmount(this Controller c) => Brevnor.Required.Unmount(c);
}
