/*
 * Tests the audio manager's sound and vibration flags, their stored values in PlayerPrefs, and the
 * audio source behind each sound slot. Each test starts its own host and reads the outcome from
 * the sources, the preferences or the captured log.
 */
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Audio;

public class AudioManagerTests
{
    [Fact]
    public void The_flags_start_as_sound_on_and_vibration_on_and_write_their_defaults()
    {
        using var host = TestGame.Start();
        var audio = AudioManager.Instance;

        Assert.False(audio.Silence);
        Assert.True(audio.Vibrate);
        // The fallback of -1 is neither flag value, so 0 and 1 show that the defaults were really
        // written.
        Assert.Equal(0, PlayerPrefs.GetInt("Silence", -1));
        Assert.Equal(1, PlayerPrefs.GetInt("Vibrate", -1));
    }

    [Fact]
    public void A_stored_flag_wins_over_the_manager_s_own()
    {
        using var host = TestGame.Start();
        // Stored before the test first touches AudioManager.Instance, so the flags are read with
        // these values already in place.
        PlayerPrefs.SetInt("Silence", 1);
        PlayerPrefs.SetInt("Vibrate", 0);

        Assert.True(AudioManager.Instance.Silence);
        Assert.False(AudioManager.Instance.Vibrate);
    }

    [Fact]
    public void Sound_off_stops_every_slot_and_keeps_them_quiet_and_sound_on_touches_none()
    {
        using var host = TestGame.Start();
        var audio = AudioManager.Instance;
        audio.PlaySound(MusicType.Game);
        audio.PlaySound(MusicType.EarnCoin);
        Assert.True(audio.GameMusicSource!.IsPlaying);

        audio.Silence = true;
        Assert.Equal(1, PlayerPrefs.GetInt("Silence"));
        Assert.False(audio.GameMusicSource.IsPlaying);
        Assert.False(audio.EarnCoinSource!.IsPlaying);
        audio.PlaySound(MusicType.Crash);
        Assert.False(audio.CrashSource!.IsPlaying);

        // Started on the source itself, since PlaySound was just refused while silent. This leaves
        // one slot playing and one stopped, which shows that turning sound on neither stops nor
        // restarts anything.
        audio.CrashSource.Play();
        audio.Silence = false;
        Assert.Equal(0, PlayerPrefs.GetInt("Silence"));
        Assert.True(audio.CrashSource.IsPlaying);
        Assert.False(audio.GameMusicSource.IsPlaying);
    }

    [Theory]
    [InlineData(MusicType.Game, "GameMusic")]
    [InlineData(MusicType.Crash, "Crash")]
    [InlineData(MusicType.SkyCrash, "SkyCrash")]
    [InlineData(MusicType.EarnCoin, "EarnCoin")]
    [InlineData(MusicType.TouchCoinBooster, "TouchCoinBooster")]
    [InlineData((MusicType)99, "GameMusic")]
    public void Each_sound_slot_has_its_source_and_an_unknown_one_is_the_game_music(MusicType slot, string clip)
    {
        using var host = TestGame.Start();

        Assert.Equal(clip, AudioManager.Instance.GetMusicSource(slot)?.Clip);
    }

    [Fact]
    public void Vibration_on_plays_the_success_preset_and_the_light_pulse_follows_the_flag()
    {
        using var host = TestGame.Start();
        var audio = AudioManager.Instance;
        using var log = new LogCapture();

        audio.VibrateLight();
        audio.Vibrate = false;
        audio.VibrateLight();
        audio.Vibrate = true;

        // Of the four steps two leave a line: the pulse while the flag is on, and switching the
        // flag back on. Switching it off and pulsing while off add none.
        Assert.Equal(["Vibrated: Light", "Vibration preset: Success"], log.Lines.Where(l => l.StartsWith("Vibrat")));
        Assert.Equal(1, PlayerPrefs.GetInt("Vibrate"));
    }
}
