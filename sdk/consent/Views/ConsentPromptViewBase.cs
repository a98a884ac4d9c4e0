using Aerolune.Platform;

namespace TolvaranGames.DataUsageConsent;

/// <summary>A consent prompt: set up from the configuration, it records the answer and reports when it has closed.</summary>
public abstract class ConsentPromptViewBase : Behaviour
{
    public Action? OnPromptDismissed;

    public abstract void Set(DataUsageConsentConfig config);

    protected void NotifyPromptDismissed() => OnPromptDismissed?.Invoke();
}
