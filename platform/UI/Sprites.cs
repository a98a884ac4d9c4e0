namespace Aerolune.Platform.UI;

/// <summary>
/// Sprites by name. The basic shapes are always there; content registers its icons at start-up.
/// An unknown name is logged once and answered with none, so the image draws as a plain rectangle.
/// </summary>
public static class Sprites
{
    public const string Circle = "Circle";
    public const string Ring = "Ring";
    public const string Panel = "Panel";
    public const string Triangle = "Triangle";

    public static void Register(Sprite sprite) => Engine.State.Sprites.Register(sprite);

    public static Sprite? Get(string name) => Engine.State.Sprites.Get(name);
}
