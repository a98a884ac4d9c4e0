using Aerolune.Platform;

namespace Aerolune.Managers;

/// <summary>
/// Which save back-end the game uses: the environment setting AEROLUNE_SAVE_BACKEND, "basic" (the
/// default) or "cofrel" (the whole profile in one encrypted record).
/// </summary>
public static class SaveBackendSetting
{
    public const string VariableName = "AEROLUNE_SAVE_BACKEND";

    public static ISaveLoadHelper CreateHelper()
    {
        var choice = Environment.GetEnvironmentVariable(VariableName);
        switch (choice?.Trim().ToLowerInvariant())
        {
            case null or "" or "basic":
                return new BasicSaveLoadHelper();
            case "cofrel":
                return new CofrelSaveLoadHelper();
            default:
                Debug.LogWarning($"{VariableName} '{choice}' is not a save back-end (basic or cofrel); using basic");
                return new BasicSaveLoadHelper();
        }
    }
}
