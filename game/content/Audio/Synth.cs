namespace Aerolune.Content.Audio;

/// <summary>The few ways the game's sounds are made: filtered noise, tones with a short fade, sweeps, a thud, a run of notes.</summary>
static class Synth
{
    const int Rate = SoundBank.SampleRate;

    /// <summary>Noise through a one-pole low-pass; loops cleanly since both ends fade to the same level.</summary>
    public static float[] Noise(float seconds, float volume, float smoothing, int seed)
    {
        var random = new Random(seed);
        var samples = new float[Samples(seconds)];
        var level = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            level += smoothing * ((float)random.NextDouble() * 2f - 1f - level);
            samples[i] = level * volume / MathF.Sqrt(smoothing) * EdgeFade(i, samples.Length, 0.05f);
        }
        return samples;
    }

    /// <summary>A motor's hum: a square-ish wave with its harmonics softened, a whole number of cycles long so it loops.</summary>
    public static float[] Buzz(float seconds, float frequency, float volume)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var phase = 2f * MathF.PI * frequency * i / Rate;
            samples[i] = volume * MathF.Tanh(3f * MathF.Sin(phase)) * 0.7f + volume * 0.3f * MathF.Sin(2f * phase);
        }
        return samples;
    }

    public static float[] Tone(float seconds, float frequency, float volume)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = volume * MathF.Sin(2f * MathF.PI * frequency * i / Rate) * Decay(i, samples.Length);
        return samples;
    }

    public static float[] Sweep(float seconds, float from, float to, float volume)
    {
        var samples = new float[Samples(seconds)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / samples.Length;
            phase += 2f * MathF.PI * (from + (to - from) * t) / Rate;
            samples[i] = volume * MathF.Sin(phase) * EdgeFade(i, samples.Length, 0.1f);
        }
        return samples;
    }

    /// <summary>A low tone that falls in pitch, under a burst of noise.</summary>
    public static float[] Thud(float seconds, float frequency, float volume)
    {
        var random = new Random(3);
        var samples = new float[Samples(seconds)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / samples.Length;
            phase += 2f * MathF.PI * frequency * (1f - 0.5f * t) / Rate;
            var noise = ((float)random.NextDouble() * 2f - 1f) * MathF.Max(0f, 1f - 8f * t);
            samples[i] = volume * (0.8f * MathF.Sin(phase) + 0.3f * noise) * Decay(i, samples.Length);
        }
        return samples;
    }

    /// <summary>The notes in turn, each ringing out over its share of the length.</summary>
    public static float[] Chime(float seconds, float[] notes, float volume)
    {
        var samples = new float[Samples(seconds)];
        var each = samples.Length / notes.Length;
        for (var n = 0; n < notes.Length; n++)
            for (var j = 0; j < each; j++)
            {
                var tone = MathF.Sin(2f * MathF.PI * notes[n] * j / Rate) + 0.3f * MathF.Sin(4f * MathF.PI * notes[n] * j / Rate);
                samples[n * each + j] = volume * 0.8f * tone * Decay(j, each);
            }
        return samples;
    }

    static int Samples(float seconds) => Math.Max(1, (int)(seconds * Rate));

    /// <summary>Quick rise, then an exponential fall to silence at the end.</summary>
    static float Decay(int i, int length) => MathF.Min(1f, i / (0.002f * Rate)) * MathF.Exp(-5f * i / length);

    static float EdgeFade(int i, int length, float share)
    {
        var edge = Math.Max(1f, share * length);
        return MathF.Min(1f, MathF.Min(i / edge, (length - 1 - i) / edge));
    }
}
