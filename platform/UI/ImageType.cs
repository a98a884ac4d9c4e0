namespace Aerolune.Platform.UI;

public enum ImageType
{
    Simple,

    /// <summary>Only <see cref="Image.FillAmount"/> of the image is drawn, in the way <see cref="Image.FillMethod"/> says.</summary>
    Filled,
}
