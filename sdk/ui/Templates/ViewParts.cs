using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

static class ViewParts
{
    /// <summary>Switches a designer-set part on or off; an unset or destroyed part is left alone.</summary>
    public static void Switch(GameObject? part, bool on)
    {
        if (part.IsAlive()) part.SetActive(on);
    }
}
