namespace Aerolune.Platform.UI;

/// <summary>The clickable words of a link in a <see cref="MarkdownText"/>.</summary>
public sealed class MarkdownLink : Behaviour, IPointerClickHandler
{
    MarkdownText? owner;

    public string Url { get; private set; } = "";

    internal void Set(MarkdownText text, string url)
    {
        owner = text;
        Url = url;
    }

    public void OnPointerClick(PointerEventData eventData) => owner?.ClickLink(Url);
}
