/*
 * Builds the nickname card as an object tree with no parent: the root, the shade, the panel with
 * its controls, then the view and the controller. Nothing opens here; Build only hands references
 * over, so each control has to exist before the view takes it, and the view before the controller
 * does.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using Aerolune.Utility;

namespace Aerolune.Content.Screens;

/// <summary>The nickname card: it pops out of the middle over a dimmed ranking, with the name field, a pencil and "DONE".</summary>
static class ChooseNicknameScreen
{
    const int NameLength = 16;
    static readonly Vector2 PanelSize = new(920f, 760f);

    public static GameObject Build()
    {
        var root = ScreenKit.ScreenRoot(nameof(ChooseNicknameController));
        var shade = ScreenKit.Veil(root, "Shade");
        // The shade starts switched off; the view receives it as its background blocker.
        shade.GameObject.SetActive(false);

        var panel = ScreenKit.Panel(root, "Panel", new Vector2(0f, 120f), PanelSize);
        // Opaque: the ranking's rows would show through a card laid over them.
        panel.Color = Color.White;
        ScreenKit.Title(panel, "Title", "NICKNAME", new Vector2(0f, -72f), 820f, anchor: ScreenAnchor.Top);
        ScreenKit.Label(panel, "Hint", "This is the name the ranking shows", new Vector2(0f, -190f), new Vector2(820f, 60f), color: ScreenPalette.InkSoft, anchor: ScreenAnchor.Top);

        // The field spans -400 to 240 across the panel and the pencil 260 to 400, which leaves 20
        // units between them and keeps the pair centred.
        var field = ScreenKit.TextField(panel, "NameField", "Your name", new Vector2(-80f, 10f), new Vector2(640f, 150f));
        field.CharacterLimit = NameLength;
        var corrector = field.GameObject.AddComponent<InputFieldCorrector>();
        corrector.PermitLetters = true;
        corrector.PermitDigits = true;
        corrector.PermitSpaces = true;
        var edit = ScreenKit.IconButton(panel, "EditButton", ScreenIcons.Pencil, new Vector2(330f, 10f), 140f);
        var done = ScreenKit.PrimaryButton(panel, "DoneButton", "DONE", new Vector2(0f, 72f), anchor: ScreenAnchor.Bottom);

        var view = root.GameObject.AddComponent<ChooseNicknameView>();
        view.contentRoot = panel.Transform;
        view.backgroundBlocker = shade.GameObject;
        // A child of the root and not of the panel, so the card's pop-in curve does not scale it.
        view.foregroundBlocker = ScreenKit.InputBlocker(root);
        view.duration = ScreenCurves.PopInSeconds;
        view.animationCurve = ScreenCurves.PopIn;
        view.textEdit = field;
        view.editButton = edit;
        view.doneButton = done;

        root.GameObject.AddComponent<ChooseNicknameController>().view = view;
        return root.GameObject;
    }
}
