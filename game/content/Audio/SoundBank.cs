/*
 * Names the game's sounds and registers a clip for each, with the recipe that makes its samples.
 * Register passes every recipe as a delegate, so it does no synthesis itself. The constants are
 * the keys the clips are registered under.
 */
using Aerolune.Platform;

namespace Aerolune.Content.Audio;

/// <summary>
/// The game's sounds, made from noise and tones rather than recordings: each is a few lines of
/// synthesis, short, and quiet enough to sit under the others.
/// </summary>
public static class SoundBank
{
    public const string Wind = "Wind";
    public const string Motor = "Motor";
    public const string Slide = "Slide";
    public const string Launch = "Launch";
    public const string PullClick = "PullClick";
    public const string GachaTick = "GachaTick";
    public const string UiClick = "UiClick";
    public const string GameMusic = "GameMusic";
    public const string Crash = "Crash";
    public const string SkyCrash = "SkyCrash";
    public const string EarnCoin = "EarnCoin";
    public const string TouchCoinBooster = "TouchCoinBooster";

    /// <summary>
    /// Synth sizes and pitches its samples by this same constant, so length and pitch hold when it
    /// changes.
    /// </summary>
    public const int SampleRate = 22050;

    public static void Register()
    {
        Add(Wind, () => Synth.Noise(2f, 0.35f, smoothing: 0.04f, seed: 1));
        // 55 Hz for 1 second is 55 whole cycles, which lets the loop join without a click; keep
        // the product whole.
        Add(Motor, () => Synth.Buzz(1f, 55f, 0.3f));
        Add(Slide, () => Synth.Noise(1f, 0.3f, smoothing: 0.2f, seed: 2));
        Add(Launch, () => Synth.Sweep(0.6f, 180f, 620f, 0.35f));
        Add(PullClick, () => Synth.Tone(0.03f, 1400f, 0.3f));
        Add(GachaTick, () => Synth.Tone(0.025f, 2200f, 0.25f));
        Add(UiClick, () => Synth.Tone(0.04f, 900f, 0.3f));
        Add(Crash, () => Synth.Thud(0.5f, 70f, 0.8f));
        Add(SkyCrash, () => Synth.Sweep(0.5f, 600f, 90f, 0.4f));
        Add(EarnCoin, () => Synth.Chime(1f, [988f, 1319f, 1568f, 1976f], 0.3f));
        Add(TouchCoinBooster, () => Synth.Sweep(0.35f, 500f, 1500f, 0.35f));
        // Eight notes share 8 seconds, so each rings for one; adding a note without lengthening
        // the clip speeds up the tune.
        Add(GameMusic, () => Synth.Chime(8f, [262f, 330f, 392f, 494f, 440f, 392f, 330f, 294f], 0.12f));
    }

    static void Add(string name, Func<float[]> synthesise) => AudioClips.Register(new AudioClip(name, SampleRate, synthesise));
}
