using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>The one coloured part a fading view fades: a sprite renderer, a UI image or a UI text.</summary>
static class ColorElement
{
    public const int OfSpriteRenderer = 0;
    public const int OfImage = 1;
    public const int OfText = 2;

    public static int Find(GameObject content, out SpriteRenderer? renderer, out Image? image, out Text? text)
    {
        renderer = content.GetComponent<SpriteRenderer>();
        image = renderer is null ? content.GetComponent<Image>() : null;
        text = renderer is null && image is null ? content.GetComponent<Text>() : null;
        if (renderer is not null) return OfSpriteRenderer;
        if (image is not null) return OfImage;
        if (text is not null) return OfText;
        throw new NotSupportedException("There is no suitable component with color element.");
    }

    /// <summary>Keeps red, green and blue; a missing element is left alone.</summary>
    public static void SetAlpha(int elementType, SpriteRenderer? renderer, Image? image, Text? text, float alpha)
    {
        IColored? element = elementType switch
        {
            OfSpriteRenderer => renderer,
            OfImage => image,
            OfText => text,
            _ => null,
        };
        if (element is null || element is EngineObject { IsDestroyed: true }) return;
        var color = element.Color;
        element.Color = color with { A = alpha };
    }
}
