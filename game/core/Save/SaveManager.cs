using System.Collections;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Managers;

/// <summary>
/// The one door to the player's saved values. Every set writes through to the back-end at once; the
/// explicit full save is there for callers that batch their changes.
/// </summary>
public sealed class SaveManager : PersistentSingleton<SaveManager>
{
    const float SaveTimerSeconds = 30;

    ISaveLoadHelper? saveLoadHelper;
    bool isInitialized;
    bool saveNeeded;
    Routine? saveTimer;

    /// <summary>The back-end, chosen by <see cref="SaveBackendSetting"/> on first use.</summary>
    public ISaveLoadHelper SaveLoadHelper
    {
        get => saveLoadHelper ??= SaveBackendSetting.CreateHelper();
        set => saveLoadHelper = value;
    }

    /// <summary>Loads the profile and stamps the login time; a second call does nothing.</summary>
    public void Initialize()
    {
        if (isInitialized) return;
        isInitialized = true;
        SaveLoadHelper.Initialize();
        SetDateTime(UserConstants.LoginDateTime, DateTime.Now);
    }

    public bool GetBool(string key, bool defaultVal) => SaveLoadHelper.GetBool(key, defaultVal);
    public float GetFloat(string key, float defaultVal) => SaveLoadHelper.GetFloat(key, defaultVal);
    public string GetString(string key, string defaultVal) => SaveLoadHelper.GetString(key, defaultVal);
    public DateTime GetDateTime(string key, DateTime defaultVal) => SaveLoadHelper.GetDateTime(key, defaultVal);
    public void SetBool(string key, bool val) => SaveLoadHelper.SetBool(key, val);
    public void SetFloat(string key, float val) => SaveLoadHelper.SetFloat(key, val);
    public void SetString(string key, string val) => SaveLoadHelper.SetString(key, val);
    public void SetDateTime(string key, DateTime val) => SaveLoadHelper.SetDateTime(key, val);

    /// <summary>Whole numbers are kept as floats and read back truncated toward zero.</summary>
    public int GetInt(string key, int defaultVal) => (int)GetFloat(key, defaultVal);

    public void SetInt(string key, int val) => SetFloat(key, val);

    public int GetMoney() => GetInt(UserConstants.Money, 0);

    /// <summary>Pays <paramref name="amount"/> in and writes it to disk at once, so a kill right after a payout keeps it.</summary>
    public void AddMoney(int amount)
    {
        SetFloat(UserConstants.Money, GetMoney() + amount);
        WriteToDisk();
    }

    /// <summary>Spends <paramref name="amount"/> when the balance covers it, down to 0; otherwise changes nothing.</summary>
    public bool ConsumeMoney(int amount)
    {
        var money = GetMoney();
        if (money < amount) return false;
        SetFloat(UserConstants.Money, money - amount);
        return true;
    }

    public void ResetProfile() => SaveLoadHelper.Reset();

    /// <summary>
    /// Writes what the back-end has stored to disk now, rather than within the preference store's
    /// flush delay: for a payout, a purchase, an unlock and a nickname, which a kill must not take back.
    /// </summary>
    public void WriteToDisk() => PlayerPrefs.Save();

    public void SaveNow()
    {
        SaveLoadHelper.Save();
        saveNeeded = false;
        StopCoroutine(saveTimer);
        saveTimer = StartCoroutine(SaveWhenTimerRunsOut());
    }

    public void SaveGame(bool saveImmediately)
    {
        saveNeeded = true;
        if (saveImmediately) SaveNow();
        else if (saveTimer is not { IsRunning: true }) saveTimer = StartCoroutine(SaveWhenTimerRunsOut());
    }

    public void SaveGameIfNeeded()
    {
        if (saveNeeded) SaveNow();
    }

    IEnumerator SaveWhenTimerRunsOut()
    {
        yield return new WaitForSecondsRealtime(SaveTimerSeconds);
        saveTimer = null;
        SaveGameIfNeeded();
    }
}
