using Aerolune.Types;
using Aerolune.Platform.UI;

namespace Aerolune.UI.Views;

/// <summary>The picture of each glider on the screens that show the next one to unlock.</summary>
public static class GliderPicture
{
    /// <summary>The glider's own sprite; null for a type without a picture, which leaves the image as it is.</summary>
    public static Sprite? For(GliderType glider, Sprite? gliderImage, Sprite? footLauncherImage, Sprite? helicopterImage,
        Sprite? handGliderImage, Sprite? blueGliderImage) => glider switch
        {
            GliderType.Glider => gliderImage,
            GliderType.FootLauncher => footLauncherImage,
            GliderType.HeliCopter => helicopterImage,
            GliderType.BlueGlider => blueGliderImage,
            GliderType.HandGlider => handGliderImage,
            _ => null,
        };
}
