using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content;

/// <summary>
/// The main scene: the camera under the midday sun, the audio manager with its sound slots, and the
/// game manager, whose start-up runs as the scene wakes. The slope and the glider come with the world.
/// </summary>
public static class GamePlayScene
{
    public static void Build()
    {
        new GameObject("Main Camera") { Tag = Tag.MainCamera }.AddComponent<Camera>();
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>();
        AddAudioManager();
        _ = new GameObject(nameof(GameManager)).AddComponent<GameManager>();
    }

    static void AddAudioManager()
    {
        var audio = new GameObject(nameof(AudioManager)).AddComponent<AudioManager>();
        audio.GameMusicSource = SoundSlot(audio, "GameMusic", loop: true);
        audio.CrashSource = SoundSlot(audio, "Crash");
        audio.SkyCrashSource = SoundSlot(audio, "SkyCrash");
        audio.EarnCoinSource = SoundSlot(audio, "EarnCoin");
        audio.TouchCoinBoosterSource = SoundSlot(audio, "TouchCoinBooster");
    }

    static AudioSource SoundSlot(AudioManager audio, string clip, bool loop = false)
    {
        var slot = new GameObject(clip + "Source").AddComponent<AudioSource>();
        slot.Transform.SetParent(audio.Transform);
        slot.Clip = clip;
        slot.Loop = loop;
        return slot;
    }
}
