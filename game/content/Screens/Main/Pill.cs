using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>A white capsule behind a short sign or figure; it lets the pointer through.</summary>
static class Pill
{
    public static Image Build(Component parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var pill = ScreenKit.Group(parent, name, position, size, anchor).GameObject.AddComponent<Image>();
        pill.Sprite = ScreenFaces.Pill;
        pill.RaycastTarget = false;
        return pill;
    }
}
