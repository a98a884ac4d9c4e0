/*
 * Keeps the sound and vibration switches in Configuration and gates playback on them. PlaySound
 * and VibrateLight read the switch on each call, then act on the source or the vibrator. The
 * sources are assigned from outside, and a slot left null makes playing or stopping it a no-op.
 */
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;
using TolvaranGames.Vibrator;

namespace Aerolune.Managers;

/// <summary>The player's sound-off and vibration-on settings, the sound slots, and the light pulse for contacts.</summary>
public sealed class AudioManager : PersistentSingleton<AudioManager>
{
    const string SilenceKey = "Silence";
    const string VibrateKey = "Vibrate";
    static readonly MusicType[] musicTypes = EnumUtil.GetValues<MusicType>();

    bool silence;
    bool vibrate = true;

    public AudioSource? GameMusicSource { get; set; }
    public AudioSource? CrashSource { get; set; }
    public AudioSource? SkyCrashSource { get; set; }
    public AudioSource? EarnCoinSource { get; set; }
    public AudioSource? TouchCoinBoosterSource { get; set; }

    /// <summary>The stored setting wins once there is one.</summary>
    public bool Silence
    {
        // The field only supplies the default, as 1 or 0, for when nothing is stored.
        get => Configuration.GetBool(SilenceKey, silence ? 1 : 0);
        set
        {
            silence = value;
            Configuration.SetInt(SilenceKey, value ? 1 : 0);
            // Turning silence off restarts nothing; sounds return with the next PlaySound.
            if (value) StopAllSounds();
        }
    }

    public bool Vibrate
    {
        get => Configuration.GetBool(VibrateKey, vibrate ? 1 : 0);
        set
        {
            vibrate = value;
            Configuration.SetInt(VibrateKey, value ? 1 : 0);
            // Switching vibration on gives one pulse at once, so the player feels the change.
            if (value) Vibrator.VibratePreset(VibrationPreset.Success);
        }
    }

    public void VibrateLight()
    {
        if (Vibrate) Vibrator.Vibrate(VibrationType.Light);
    }

    /// <summary>
    /// A type without its own arm resolves to GameMusicSource, so StopAllSounds covers the music
    /// through such types.
    /// </summary>
    public AudioSource? GetMusicSource(MusicType musicType) => musicType switch
    {
        MusicType.Crash => CrashSource,
        MusicType.SkyCrash => SkyCrashSource,
        MusicType.EarnCoin => EarnCoinSource,
        MusicType.TouchCoinBooster => TouchCoinBoosterSource,
        _ => GameMusicSource,
    };

    public void PlaySound(MusicType musicType)
    {
        if (!Silence) GetMusicSource(musicType)?.Play();
    }

    /// <summary>
    /// Not gated by Silence, because the Silence setter stores true before it calls StopAllSounds.
    /// </summary>
    public void StopSound(MusicType musicType) => GetMusicSource(musicType)?.Stop();

    public void StopAllSounds()
    {
        foreach (var musicType in musicTypes) StopSound(musicType);
    }
}
