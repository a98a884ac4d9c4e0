using System.Numerics;

namespace Aerolune.Platform.UI;

internal sealed class SpriteTable
{
    readonly Dictionary<string, Sprite> sprites = [];
    readonly HashSet<string> reportedMissing = [];

    public SpriteTable()
    {
        Register(Sprite.Circle(Sprites.Circle));
        Register(Sprite.Ring(Sprites.Ring, 12f));
        Register(Sprite.RoundedRectangle(Sprites.Panel, 40f));
        Register(Sprite.Polygon(Sprites.Triangle, new Vector2(0f, 0f), new Vector2(0.5f, 1f), new Vector2(1f, 0f)));
    }

    public void Register(Sprite sprite) => sprites[sprite.Name] = sprite;

    public Sprite? Get(string name)
    {
        if (sprites.TryGetValue(name, out var sprite)) return sprite;
        if (reportedMissing.Add(name)) Debug.LogWarning($"No sprite is registered under '{name}'");
        return null;
    }
}
