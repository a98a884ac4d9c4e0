namespace TolvaranGames.Vibrator;

/// <summary>One step of a timed pattern: <see cref="Delay"/> is seconds after the previous step (after the call, for the first).</summary>
public readonly record struct VibrationSequence(VibrationType VibrationType, float Delay);
