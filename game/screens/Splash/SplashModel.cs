using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class SplashModel
{
    /// <summary>Seconds of frame time the bar takes to fill, stalls not counted.</summary>
    public readonly Subject<float> loadingTime = new(3f);

    public readonly Subject<float> timePassed = new(0f);
}
