using Aerolune.Platform;

namespace TolvaranGames.PrivacyPolicyPopup;

/// <summary>Something that shows a web address to the player outside the game.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}

/// <summary>The operating system's opener, started without a shell.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(Uri address) => Application.OpenURL(address.AbsoluteUri);
}

/// <summary>Opens the links the texts and prompts show: http and https only, anything else is logged and refused.</summary>
public static class ExternalLinks
{
    static ExternalLinks() => Engine.RegisterReset(() => Opener = new SystemUrlOpener());

    public static IUrlOpener Opener { get; set; } = new SystemUrlOpener();

    /// <summary>True when the address was handed to the opener.</summary>
    public static bool Open(string? link)
    {
        if (string.IsNullOrWhiteSpace(link)) return false;
        if (!Uri.TryCreate(link.Trim(), UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogWarning($"Refused to open the link '{link}': only http and https addresses are opened");
            return false;
        }
        Opener.Open(address);
        return true;
    }
}
