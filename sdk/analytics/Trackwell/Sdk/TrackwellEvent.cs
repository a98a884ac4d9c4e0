namespace TolvaranGames.TrackwellAnalytics.Runtime;

/// <summary>One event for the attribution SDK: its token, text parameters, and revenue when it earned some.</summary>
public sealed class TrackwellEvent(string token)
{
    readonly List<KeyValuePair<string, string>> callbackParameters = [];

    public string Token { get; } = token;
    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters => callbackParameters;
    public double? Revenue { get; private set; }
    public string? Currency { get; private set; }
    public string? TransactionId { get; set; }

    public void AddCallbackParameter(string key, string value) => callbackParameters.Add(new(key, value));

    public void SetRevenue(double amount, string currency)
    {
        Revenue = amount;
        Currency = currency;
    }
}
