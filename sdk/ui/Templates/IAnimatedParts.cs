/*
 * Adds to IBaseView the read-only trigger and state names and the animator, which may be absent.
 */
using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

interface IAnimatedParts : IBaseView
{
    bool DefaultResetFirst { get; }

    string OpenTrigger { get; }

    string CloseTrigger { get; }

    string IdleStateName { get; }

    Animator? CachedAnimator { get; }
}
