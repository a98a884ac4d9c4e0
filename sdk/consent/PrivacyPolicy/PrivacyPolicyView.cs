using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace TolvaranGames.PrivacyPolicyPopup;

/// <summary>The pop-up showing one of the two texts; its close button plays the closing animation, whose end destroys it.</summary>
public class PrivacyPolicyView : Behaviour
{
    public const string CloseTrigger = "close";

    public Text title = null!;
    public MarkdownText markdownRenderer = null!;
    public Button closeButton = null!;
    public Animator animator = null!;

    public string Title
    {
        get => title.Content;
        set => title.Content = value;
    }

    public string Text
    {
        get => markdownRenderer.Source;
        set => markdownRenderer.Source = value;
    }

    protected override void Awake()
    {
        closeButton.OnClick.AddListener(Close);
        markdownRenderer.LinkClicked.AddListener(OpenLink);
    }

    protected override void OnDestroy() => markdownRenderer.LinkClicked.RemoveListener(OpenLink);

    public void Close()
    {
        closeButton.OnClick.RemoveListener(Close);
        animator.SetTrigger(CloseTrigger);
    }

    /// <summary>Called by the closing animation when it ends.</summary>
    public void OnClosed() => Destroy(GameObject);

    static void OpenLink(string link) => ExternalLinks.Open(link);
}
