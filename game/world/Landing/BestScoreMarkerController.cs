using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>The sign on the slope at the distance of the best run.</summary>
public sealed class BestScoreMarkerController : Behaviour
{
    public Transform? bestScoreText;

    public void Initialize(Vector3 referencePosition) => throw new NotImplementedException();
    public void UpdateScorePosition(Vector3 playerPosition) => throw new NotImplementedException();
}
