using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>Development scenes that lay out the screen kit on the sky, for looking at: one page of icons, one of pieces, one of the consent prompts.</summary>
public static class ScreenGallery
{
    public const string Icons = "ScreenGallery Icons";
    public const string Pieces = "ScreenGallery Pieces";

    /// <summary>The pages by the short names the command line takes.</summary>
    public static IReadOnlyDictionary<string, string> Pages { get; } = new Dictionary<string, string>
    {
        ["icons"] = Icons,
        ["pieces"] = Pieces,
        ["consent"] = ConsentGallery.SceneName,
    };

    public static void Register()
    {
        SceneManager.Register(Icons, () => Build(IconsPage.Build));
        SceneManager.Register(Pieces, () => Build(PiecesPage.Build));
        ConsentGallery.Register();
    }

    static void Build(Action<Canvas> page)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Rotation = Quaternion.Euler(-20f, 0f, 0f);
        camera.AddComponent<Camera>();
        page(ScreenKit.Canvas("Gallery"));
    }
}
