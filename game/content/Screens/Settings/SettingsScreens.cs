/*
 * Builds the settings screen in code and registers it under its controller type. Build creates the
 * card first, then the view that is given the card's buttons, pictures and sprites, and last the
 * controller that is given the view. The link buttons sit in a group of their own so that they can
 * pop in as a sub-view, apart from the card's fade.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>
/// The settings card: a title and a close button, the sound and vibration switches side by side, and
/// under them the restore, terms and privacy buttons, which pop in once the card has faded in.
/// </summary>
public static class SettingsScreens
{
    const float FadeSeconds = 0.4f;
    const float SwitchSize = 220f;
    const float SwitchSpacing = 150f;
    static readonly Vector2 CardSize = new(936f, 1240f);
    static readonly Vector2 LinkSize = new(720f, 140f);

    public static void Register() => ScreenTemplates.Register<SettingsController>(Build);

    static GameObject Build()
    {
        var root = ScreenKit.ScreenRoot(nameof(SettingsController));
        var card = ScreenKit.Panel(root, "Card", Vector2.Zero, CardSize);
        card.FadesChildren = true;
        ScreenKit.Title(card, "Title", "Settings", new Vector2(0f, 490f), CardSize.X - 2f * ScreenMetrics.Margin);

        var view = root.GameObject.AddComponent<SettingsView>();
        view.contentRoot = card.Transform;
        view.duration = FadeSeconds;
        view.closeButton = ScreenKit.IconButton(card, "Close", ScreenIcons.Close, new Vector2(-36f, -36f), 120f, ScreenAnchor.TopRight);
        // Centres at -150 and 150 with switches 220 wide leave 80 between the two. The icon passed
        // here is only the first picture; the view keeps the image along with both sprites of each
        // pair.
        view.soundButton = Switch(card, "Sound", ScreenIcons.SoundOff, -SwitchSpacing, out view.soundIcon);
        view.vibrateButton = Switch(card, "Vibration", ScreenIcons.VibrationOn, SwitchSpacing, out view.vibrateIcon);
        view.soundButtonTransform = view.soundButton.Transform;
        // Sprites.Get can return null and the ! only quiets the compiler, so these four icons must
        // be registered before Build runs, or the view is left holding null.
        view.soundOffImage = Sprites.Get(ScreenIcons.SoundOff)!;
        view.soundOnImage = Sprites.Get(ScreenIcons.SoundOn)!;
        view.vibrationOffImage = Sprites.Get(ScreenIcons.VibrationOff)!;
        view.vibrationOnImage = Sprites.Get(ScreenIcons.VibrationOn)!;

        // The group is 3 * 140 + 80 = 500 high. Buttons 140 high at steps of 170 leave gaps of 30
        // and reach 240 above and below the middle, just inside it.
        var links = ScreenKit.Group(card, "Links", new Vector2(0f, -260f), new Vector2(LinkSize.X, 3f * LinkSize.Y + 80f));
        view.restoreButton = ScreenKit.SecondaryButton(links, "Restore", "Restore purchases", new Vector2(0f, 170f), LinkSize);
        view.termsButton = ScreenKit.SecondaryButton(links, "Terms", "Terms of use", Vector2.Zero, LinkSize);
        view.privacyButton = ScreenKit.SecondaryButton(links, "Privacy", "Privacy policy", new Vector2(0f, -170f), LinkSize);
        view.subViews = [ScreenKit.PopIn(links)];

        root.GameObject.AddComponent<SettingsController>().view = view;
        return root.GameObject;
    }

    /// <summary>A big round switch with its name under it, both moving and hiding as one.</summary>
    static Button Switch(Component card, string name, string icon, float x, out Image picture)
    {
        var button = ScreenKit.IconButton(card, name, icon, new Vector2(x, 230f), SwitchSize);
        // The label is a child of the button, which is what makes it follow. Its centre is at -220
        // / 2 - 50 = -160, below the button's lower edge at -110.
        ScreenKit.Label(button, "Name", name, new Vector2(0f, -SwitchSize / 2f - 50f), new Vector2(280f, 64f), color: ScreenPalette.InkSoft);
        // This relies on the icon button having a child called "Icon" with an Image on it;
        // renaming that child compiles but fails here with a null reference.
        picture = button.Transform.Find("Icon")!.GameObject.GetComponent<Image>()!;
        return button;
    }
}
