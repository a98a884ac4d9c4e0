using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>The sign on the slope at the distance of the best run.</summary>
public sealed class BestScoreMarkerController : Behaviour
{
    public Transform? bestScoreText;

    /// <summary>Stands the marker the best distance down the slope from the reference; with no best run it stays put.</summary>
    public void Initialize(Vector3 referencePosition)
    {
        var highScore = SaveManager.Instance.GetFloat(UserConstants.HighScore, 0f);
        if (highScore > 0f)
            Transform.Position = referencePosition + highScore * (-Vector3.UnitY * Configuration.TanSlope + Vector3.UnitZ);
        SetLabelX(0f);
    }

    /// <summary>Keeps the label on the glider's line.</summary>
    public void UpdateScorePosition(Vector3 playerPosition) => SetLabelX(playerPosition.X);

    void SetLabelX(float x)
    {
        if (bestScoreText is null) return;
        var position = bestScoreText.Position;
        position.X = x;
        bestScoreText.Position = position;
    }
}
