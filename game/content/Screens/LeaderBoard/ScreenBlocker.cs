using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>An invisible sheet over a whole screen that takes every press while the screen is on its way in or out.</summary>
static class ScreenBlocker
{
    public static GameObject Build(Component screen)
    {
        var sheet = ScreenKit.Group(screen, "InputBlocker", Vector2.Zero, Vector2.Zero);
        sheet.Stretch();
        sheet.GameObject.AddComponent<Image>().Color = Color.Clear;
        sheet.GameObject.SetActive(false);
        return sheet.GameObject;
    }
}
