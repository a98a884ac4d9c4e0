namespace TolvaranGames.NuvolaAnalytics;

/// <summary>The names of the SDK's standard events and parameters.</summary>
public static class NuvolaEvents
{
    public const string AppOpen = "app_open";
    public const string EarnVirtualCurrency = "earn_virtual_currency";
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string LevelUp = "level_up";
    public const string ScreenView = "screen_view";
    public const string SpendVirtualCurrency = "spend_virtual_currency";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";

    public const string Character = "character";
    public const string Currency = "currency";
    public const string ItemId = "item_id";
    public const string ItemName = "item_name";
    public const string Level = "level";
    public const string LevelName = "level_name";
    public const string Price = "price";
    public const string ScreenClass = "screen_class";
    public const string ScreenName = "screen_name";
    public const string Success = "success";
    public const string Value = "value";
    public const string VirtualCurrencyName = "virtual_currency_name";
}
