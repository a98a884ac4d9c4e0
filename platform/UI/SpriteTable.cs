/*
 * Holds sprites by name, starting with four basic shapes so that those names resolve before
 * anything else is registered.
 */
using System.Numerics;

namespace Aerolune.Platform.UI;

internal sealed class SpriteTable
{
    readonly Dictionary<string, Sprite> sprites = [];
    /// <summary>
    /// Names already warned about; a name stays here even if it is registered later.
    /// </summary>
    readonly HashSet<string> reportedMissing = [];

    public SpriteTable()
    {
        Register(Sprite.Circle(Sprites.Circle));
        Register(Sprite.Ring(Sprites.Ring, 12f));
        Register(Panel());
        Register(Sprite.Polygon(Sprites.Triangle, new Vector2(0f, 0f), new Vector2(0.5f, 1f), new Vector2(1f, 0f)));
    }

    /// <summary>The look's panel: 40-unit corners over a soft shadow.</summary>
    static Sprite Panel() => new(Sprites.Panel,
    [
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = new Color(0f, 0f, 0f, 0.18f), CornerRadius = 40f, Offset = new Vector2(0f, -10f), Softness = 28f },
        new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { CornerRadius = 40f },
    ]);

    /// <summary>
    /// The last registration under a name wins, so content can also replace a built-in shape.
    /// </summary>
    public void Register(Sprite sprite) => sprites[sprite.Name] = sprite;

    public Sprite? Get(string name)
    {
        if (sprites.TryGetValue(name, out var sprite)) return sprite;
        // Add is true only for a name not yet in the set, which limits the warning to the first
        // miss.
        if (reportedMissing.Add(name)) Debug.LogWarning($"No sprite is registered under '{name}'");
        return null;
    }
}
