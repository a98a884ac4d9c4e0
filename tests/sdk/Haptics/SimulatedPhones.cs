/*
 * Plays the phone's side of the haptics interfaces and records each call as text, so that tests
 * can compare what was asked of the device. The Android device also stores the game time of a call
 * and can be told to fail, while the iPhone keeps method names alone. Both append to a list in
 * call order and neither vibrates anything.
 */
using System.Globalization;
using Aerolune.Platform;
using TolvaranGames.Vibrator;

namespace TolvaranGames.Sdk.Tests.Haptics;

/// <summary>An Android device of a given API level, with or without a vibrator; it writes down every Java call with the game time it came at.</summary>
sealed class SimulatedAndroid(int sdkInt, bool hasVibrator = true, bool hasAmplitudeControl = false) : IAndroidJava
{
    public List<(string Call, float At)> Calls { get; } = [];
    public int SdkIntReads { get; private set; }
    public bool JavaFails { get; set; }

    /// <summary>
    /// Evaluated anew on each enumeration, so calls made later show up in a sequence obtained
    /// earlier.
    /// </summary>
    public IEnumerable<string> CallNames => Calls.Select(c => c.Call);

    public int SdkInt
    {
        get
        {
            SdkIntReads++;
            return sdkInt;
        }
    }

    public bool HasVibrator() => hasVibrator;
    public bool HasAmplitudeControl() => hasAmplitudeControl;

    public void VibrateWithEffect(string factory, params object[] arguments)
    {
        // Thrown before the call is noted, so a failed effect leaves no entry. The other calls do
        // not look at JavaFails and are recorded even while it is set.
        if (JavaFails) throw new InvalidOperationException("java.lang.IllegalArgumentException");
        Note($"{factory}({string.Join(", ", arguments.Select(Text))})");
    }

    public void Vibrate(long milliseconds) => Note(string.Create(CultureInfo.InvariantCulture, $"vibrate({milliseconds})"));
    public void Vibrate(long[] timings, int repeat) => Note(string.Create(CultureInfo.InvariantCulture, $"vibrate({Text(timings)}, {repeat})"));
    public void Cancel() => Note("cancel()");
    public void PerformHapticFeedback(int feedbackConstant) => Note(string.Create(CultureInfo.InvariantCulture, $"performHapticFeedback({feedbackConstant})"));

    void Note(string call) => Calls.Add((call, Time.GameTime));

    /// <summary>
    /// Spaces separate array elements and commas separate arguments, so timings of 0 and 40 with
    /// repeat -1 read "vibrate([0 40], -1)". The invariant culture keeps the text the same on every
    /// machine.
    /// </summary>
    static string Text(object argument) => argument switch
    {
        long[] longs => "[" + string.Join(" ", longs.Select(l => Text(l))) + "]",
        int[] ints => "[" + string.Join(" ", ints.Select(i => Text(i))) + "]",
        _ => Convert.ToString(argument, CultureInfo.InvariantCulture)!,
    };
}

/// <summary>An iPhone's native haptics, writing down each entry point called.</summary>
sealed class SimulatedTapticEngine : ITapticEngineNative
{
    public List<string> Calls { get; } = [];

    public void ImpactLight() => Calls.Add(nameof(ImpactLight));
    public void ImpactMedium() => Calls.Add(nameof(ImpactMedium));
    public void ImpactHeavy() => Calls.Add(nameof(ImpactHeavy));
    public void ImpactSoft() => Calls.Add(nameof(ImpactSoft));
    public void ImpactRigid() => Calls.Add(nameof(ImpactRigid));
    public void SelectionChanged() => Calls.Add(nameof(SelectionChanged));
    public void NotificationError() => Calls.Add(nameof(NotificationError));
    public void NotificationSuccess() => Calls.Add(nameof(NotificationSuccess));
    public void NotificationWarning() => Calls.Add(nameof(NotificationWarning));
}
