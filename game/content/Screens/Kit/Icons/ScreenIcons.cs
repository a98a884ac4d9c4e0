using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>
/// The screens' icons, drawn by code and registered as sprites under these names. Glyphs (arrows, close,
/// play, gear, sound, vibration) are dark ink for white buttons; pictures carry their own colours.
/// </summary>
public static class ScreenIcons
{
    public const string Coin = "Coin";
    public const string Star = "Star";
    public const string ArrowLeft = "ArrowLeft";
    public const string ArrowRight = "ArrowRight";
    public const string ArrowUp = "ArrowUp";
    public const string Close = "Close";
    public const string Play = "Play";
    public const string Gear = "Gear";

    /// <summary>Every icon; the gallery shows them all.</summary>
    public static IReadOnlyList<string> All { get; } = [Coin, Star, ArrowLeft, ArrowRight, ArrowUp, Close, Play, Gear];

    public static void Register()
    {
        foreach (var icon in Drawings()) Sprites.Register(icon);
    }

    static IEnumerable<Sprite> Drawings() =>
    [
        MoneyIcons.Coin(Coin),
        RewardIcons.Star(Star),
        ControlIcons.Chevron(ArrowLeft, pointsRight: false),
        ControlIcons.Chevron(ArrowRight, pointsRight: true),
        ControlIcons.UpArrow(ArrowUp),
        ControlIcons.Cross(Close),
        ControlIcons.Triangle(Play),
        ControlIcons.Cog(Gear),
    ];
}
