using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

/// <summary>A tutorial overlay: it fades in, then shows its animated touch hint until the first touch.</summary>
public abstract class TutorialView : FadedView
{
    /// <summary>The hint's container, with its own animator.</summary>
    public GameObject touchAnim = null!;
}
