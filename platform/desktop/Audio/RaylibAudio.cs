using Raylib_cs;

namespace Aerolune.Platform.Desktop.Audio;

/// <summary>
/// Plays audio sources through the sound device: each clip is loaded once, each source gets its own
/// voice of it, and every frame the playing voices follow their source's volume and pitch, looping
/// ones starting over when they run out. While the game is paused its sounds are held where they are.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioSink, IDisposable
{
    public const string NoDevice = "No audio device: the game plays on silent.";

    readonly Dictionary<string, Sound> clips = new(StringComparer.Ordinal);
    readonly Dictionary<AudioSource, Sound> voices = new(ReferenceEqualityComparer.Instance);
    readonly List<AudioSource> playing = [];
    bool paused;

    RaylibAudio()
    {
    }

    /// <summary>The device, or null when there is none (a machine without sound, CI).</summary>
    public static RaylibAudio? Open()
    {
        if (!MayHaveDevice()) return null;
        // The device's own complaints would say the same in several lines.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady() ? new RaylibAudio() : null;
    }

    /// <summary>
    /// On Linux a machine with no sound card and no sound server has nothing to open; trying anyway makes
    /// the sound library print a page of errors of its own.
    /// </summary>
    static bool MayHaveDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd")) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    public void Play(AudioSource source)
    {
        if (VoiceOf(source) is not { } voice) return;
        Follow(source, voice);
        Raylib.PlaySound(voice);
        if (!playing.Contains(source)) playing.Add(source);
    }

    public void Stop(AudioSource source)
    {
        if (voices.TryGetValue(source, out var voice)) Raylib.StopSound(voice);
        playing.Remove(source);
    }

    /// <summary>Once a frame: volume and pitch as the sources say now; loops start over, finished sounds are let go.</summary>
    public void Update()
    {
        if (Application.IsPaused != paused) HoldOrResume(Application.IsPaused);
        if (paused) return;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var source = playing[i];
            var voice = voices[source];
            if (!source.IsAlive() || !source.IsPlaying)
            {
                Raylib.StopSound(voice);
                playing.RemoveAt(i);
                continue;
            }
            Follow(source, voice);
            if (Raylib.IsSoundPlaying(voice)) continue;
            if (source.Loop) Raylib.PlaySound(voice);
            else playing.RemoveAt(i);
        }
    }

    void HoldOrResume(bool pause)
    {
        paused = pause;
        for (var i = 0; i < playing.Count; i++)
        {
            var voice = voices[playing[i]];
            if (pause) Raylib.PauseSound(voice);
            else Raylib.ResumeSound(voice);
        }
    }

    static void Follow(AudioSource source, Sound voice)
    {
        Raylib.SetSoundVolume(voice, source.Mute ? 0f : Math.Clamp(source.Volume, 0f, 1f));
        Raylib.SetSoundPitch(voice, Math.Clamp(source.Pitch, 0.1f, 4f));
    }

    Sound? VoiceOf(AudioSource source)
    {
        if (voices.TryGetValue(source, out var voice)) return voice;
        if (ClipSound(source.Clip) is not { } clip) return null;
        voice = Raylib.LoadSoundAlias(clip);
        voices[source] = voice;
        return voice;
    }

    Sound? ClipSound(string? name)
    {
        if (name is null) return null;
        if (clips.TryGetValue(name, out var sound)) return sound;
        if (AudioClips.Get(name) is not { } clip) return null;
        sound = Load(clip);
        clips[name] = sound;
        return sound;
    }

    static Sound Load(AudioClip clip)
    {
        var samples = clip.Samples;
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <summary>Loads every registered clip now, so the first play of each does not stall a frame.</summary>
    public void Preload()
    {
        foreach (var clip in AudioClips.All) ClipSound(clip.Name);
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values) Raylib.UnloadSoundAlias(voice);
        foreach (var sound in clips.Values) Raylib.UnloadSound(sound);
        voices.Clear();
        clips.Clear();
        playing.Clear();
        Raylib.CloseAudioDevice();
    }
}
