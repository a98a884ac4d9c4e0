/*
 * Builds the pop-up card that shows a titled Markdown text, in two shapes. Both templates run the
 * same Build method and differ in the object's name and the margin passed for the panel. Build
 * wires the title, close button, text and animator into a PrivacyPolicyView, whose OnClosed is
 * called when the closing clip has ended.
 */
using System.Numerics;
using Aerolune.Platform;
using TolvaranGames.PrivacyPolicyPopup;

namespace Aerolune.Content.Screens;

/// <summary>The pop-up that shows the privacy policy or the terms: a tall card on a portrait screen, a wide one on a landscape screen.</summary>
public static class PolicyPopupTemplates
{
    public static readonly Template Portrait = new("PrivacyPolicyPortrait", () => Build("Privacy Policy Portrait", new Vector2(60f, 120f)));
    public static readonly Template Wide = new("PrivacyPolicyWide", () => Build("Privacy Policy Wide", new Vector2(240f, 60f)));

    static GameObject Build(string name, Vector2 margin)
    {
        var canvas = ConsentPieces.VeiledCanvas(name);
        var view = canvas.GameObject.AddComponent<PrivacyPolicyView>();
        // Close is a trigger here, which the transition uses up, unlike the bool of the consent
        // prompts.
        var (panel, animator) = ConsentPieces.AnimatedPanel(canvas, margin,
            PopupMotion.Panel(PrivacyPolicyView.CloseTrigger, closeIsTrigger: true, _ => view.OnClosed()));
        view.animator = animator;
        view.title = ScreenKit.Label(panel, "Title", "", new Vector2(0f, -ScreenMetrics.Margin), new Vector2(0f, ScreenMetrics.TitleText * 1.3f), ScreenMetrics.TitleText * 0.8f, anchor: ScreenAnchor.Top);
        view.title.Bold = true;
        // Anchored to both top corners, the title follows the card's width, and SizeDelta.X
        // becomes a difference from it: two margins and 200 units less.
        view.title.RectTransform.AnchorMin = new Vector2(0f, 1f);
        view.title.RectTransform.AnchorMax = Vector2.One;
        view.title.RectTransform.SizeDelta = new Vector2(-2f * ScreenMetrics.Margin - 200f, ScreenMetrics.TitleText * 1.3f);
        view.closeButton = ScreenKit.IconButton(panel, "Close", ScreenIcons.Close, new Vector2(-36f, -36f), 120f, ScreenAnchor.TopRight);

        var text = ConsentPieces.Markdown(panel, "Text", Vector2.Zero, Vector2.Zero);
        // Stretching comes first, since the offsets are then insets from the card's corners. The
        // top inset is the margin above the title, the title's height of 1.3 × TitleText, and one
        // more margin below it.
        text.RectTransform.Stretch();
        text.RectTransform.OffsetMin = new Vector2(ScreenMetrics.Margin + 12f, ScreenMetrics.Margin);
        text.RectTransform.OffsetMax = new Vector2(-ScreenMetrics.Margin - 12f, -ScreenMetrics.TitleText * 1.3f - 2f * ScreenMetrics.Margin);
        view.markdownRenderer = text;
        return canvas.GameObject;
    }
}
