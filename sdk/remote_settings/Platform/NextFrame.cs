using System.Collections;
using Aerolune.Platform;

namespace TolvaranGames.NuvolaPlatform;

/// <summary>Runs an action on the next frame, on the main thread: the platform never answers inside the call that asked.</summary>
internal static class NextFrame
{
    public static void Run(Action then) => Routines.Run(After(then));

    static IEnumerator After(Action then)
    {
        yield return null;
        then();
    }
}
