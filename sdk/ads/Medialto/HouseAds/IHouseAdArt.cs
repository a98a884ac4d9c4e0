using Aerolune.Platform.UI;

namespace TolvaranGames.Orvane.Medialto.HouseAds;

/// <summary>The face of an ad: the game fills it with its own products in its own style.</summary>
public interface IHouseAdArt
{
    /// <summary>Builds the ad of <paramref name="kind"/> over <paramref name="area"/>, which covers the window (the bottom strip for a banner).</summary>
    HouseAdFace Build(HouseAdKind kind, RectTransform area);
}

/// <summary>The controls the network drives: the ad itself (a click), and for full-window ads the close and skip buttons and the countdown.</summary>
public sealed record HouseAdFace(Button Body, Button? Close = null, Button? Skip = null, Text? Countdown = null);
