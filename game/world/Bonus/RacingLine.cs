using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>The line a good flight takes through the bonus course, from the normal start to the normal finish, a point a metre.</summary>
public sealed class RacingLine : Behaviour
{
    public Vector3[] points = [];
}
