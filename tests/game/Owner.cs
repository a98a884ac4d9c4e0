using Aerolune.Platform;

namespace Aerolune.Game.Tests;

/// <summary>A plain behaviour to own routines and to be found in scenes.</summary>
sealed class Owner : Behaviour
{
}
