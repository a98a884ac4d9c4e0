namespace TolvaranGames.Vibrator;

/// <summary>The native haptics entry points of iOS. A phone host binds them; tests simulate a device.</summary>
public interface ITapticEngineNative
{
    void ImpactLight();
    void ImpactMedium();
    void ImpactHeavy();
    void ImpactSoft();
    void ImpactRigid();
    void SelectionChanged();
    void NotificationError();
    void NotificationSuccess();
    void NotificationWarning();
}
