using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>A white card, 92 % opaque with 40-unit corners over a soft shadow; it catches the pointer, so taps on it stay on the screen.</summary>
    public static Image Panel(Component parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        Picture(Group(parent, name, position, size, anchor), Sprites.Get(Sprites.Panel), ScreenPalette.Panel, catchesPointer: true);

    /// <summary>A white capsule behind a short sign or figure; it lets the pointer through.</summary>
    public static Image Pill(Component parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        Picture(Group(parent, name, position, size, anchor), ScreenFaces.Pill, Color.White, catchesPointer: false);

    /// <summary>The background of one row of a list: white, or pale gold for the player's own (<see cref="ScreenIcons.Row"/>, <see cref="ScreenIcons.PlayerRow"/>).</summary>
    public static Image Row(Component parent, string name, Vector2 position, Vector2 size, bool isPlayer = false, Vector2? anchor = null) =>
        Picture(Group(parent, name, position, size, anchor), Sprites.Get(isPlayer ? ScreenIcons.PlayerRow : ScreenIcons.Row), Color.White, catchesPointer: true);
}
