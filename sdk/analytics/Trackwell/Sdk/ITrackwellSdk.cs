namespace TolvaranGames.TrackwellAnalytics.Runtime;

/// <summary>The attribution SDK as the adapter uses it. Its callbacks arrive on the main thread.</summary>
public interface ITrackwellSdk
{
    void Start(TrackwellSdkConfig config);

    void TrackEvent(TrackwellEvent trackwellEvent);

    void TrackAdRevenue(string source, string payload);

    /// <summary>The push-notification token the SDK uses to notice an uninstall.</summary>
    void SetDeviceToken(string token);
}
