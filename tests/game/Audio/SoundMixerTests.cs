/*
 * Runs the main game and checks which sounds it starts, stops and holds at what volume. Flights go
 * through MainRun, and a RecordingAudio passed in at the start logs calls as pairs of a flag and a
 * clip name, true meaning play. Whether a loop sounds and how loud is read from the mixer's own
 * sources instead, so a game must be running before Mixer is used. The last test compares the
 * scene's audio sources with the clips the game makes.
 */
using Aerolune.Content.Audio;
using Aerolune.Controllers;
using Aerolune.Game.Tests.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Audio;

public class SoundMixerTests
{
    static SoundMixer Mixer => SoundMixer.Instance!;

    [Fact]
    public void A_flight_sounds_its_pull_launch_wind_with_the_speed_motor_while_it_burns_and_crash()
    {
        var audio = new RecordingAudio();
        using var run = MainRun.Start(audio: audio);
        run.WithoutLandingPlatforms();
        Assert.Contains((true, SoundBank.GameMusic), audio.Calls);

        run.Drag(0f, -1f, 130);
        Assert.Contains((true, SoundBank.PullClick), audio.Calls);
        Assert.True(run.RunUntil(5f, GameState.GamePlay));
        run.Host.RunFrame();
        Assert.Contains((true, SoundBank.Launch), audio.Calls);
        Assert.True(Mixer.wind.IsPlaying);
        Assert.Equal(WindVolumeAt(run.Player.TotalSpeed), Mixer.wind.Volume, 3);
        Assert.False(Mixer.motor.IsPlaying);
        Assert.Equal(SoundMixer.MusicInPlay, AudioManager.Instance.GameMusicSource!.Volume);

        run.HoldFinger(0f, 10);
        Assert.True(Mixer.motor.IsPlaying);
        run.Host.LiftFinger();
        run.Host.RunFrames(2);
        Assert.False(Mixer.motor.IsPlaying);
        // Filtering the log to the motor shows that ten held frames gave a single start and a
        // single stop, not a restart per frame.
        Assert.Equal([(true, SoundBank.Motor), (false, SoundBank.Motor)], audio.Calls.Where(call => call.Clip == SoundBank.Motor));

        Assert.True(run.RunUntil(20f, GameState.GamePlayCrash));
        run.Host.RunFrames(2);
        Assert.Contains((true, SoundBank.Crash), audio.Calls);
        Assert.False(Mixer.wind.IsPlaying);
        Assert.Equal(1f, AudioManager.Instance.GameMusicSource.Volume);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(20f)]
    [InlineData(40f)]
    [InlineData(90f)]
    public void The_wind_rises_with_the_speed_from_a_whisper_to_full_at_forty(float speed)
    {
        using var run = MainRun.Start();
        // The state and speed are set by hand, so the volume can be checked at exact speeds
        // without flying to them.
        GameManager.Instance.SetGameState(GameState.GamePlay);
        run.Player.TotalSpeed = speed;
        run.Host.RunFrame();
        Assert.Equal(WindVolumeAt(speed), Mixer.wind.Volume, 3);
        Assert.InRange(Mixer.wind.Volume, 0.15f, 1f);
    }

    [Fact]
    public void Silence_stops_every_sound_and_keeps_the_game_quiet_and_sound_on_again_touches_nothing_until_the_flight_calls_for_it()
    {
        var audio = new RecordingAudio();
        using var run = MainRun.Start(audio: audio);
        run.Drag(0f, -1f, 130);
        Assert.True(run.RunUntil(5f, GameState.GamePlay));
        run.Host.RunFrame();
        Assert.True(Mixer.wind.IsPlaying);

        AudioManager.Instance.Silence = true;
        run.Host.RunFrame();
        Assert.False(Mixer.wind.IsPlaying);
        Assert.Contains((false, SoundBank.GameMusic), audio.Calls);
        // The log is emptied so that the check below sees just the calls made while silent.
        audio.Clear();
        // The finger is not lifted afterwards, which is why the motor is expected along with the
        // wind once sound is back.
        run.HoldFinger(0f, 10);
        Mixer.Cue(SoundCue.UiClick);
        AudioManager.Instance.PlaySound(MusicType.EarnCoin);
        Assert.DoesNotContain(audio.Calls, call => call.Play);

        AudioManager.Instance.Silence = false;
        // No frame has run yet, so this shows that clearing Silence plays nothing by itself; the
        // next frame restarts the loops.
        Assert.DoesNotContain(audio.Calls, call => call.Play);
        run.Host.RunFrame();
        Assert.Contains((true, SoundBank.Wind), audio.Calls);
        Assert.Contains((true, SoundBank.Motor), audio.Calls);
    }

    [Fact]
    public void Every_sound_the_game_makes_has_its_slot_in_the_main_scene_and_is_audible_within_full_scale()
    {
        using var host = TestGame.Start();
        var sources = AudioManager.Instance.GetComponentsInChildren<AudioSource>(includeInactive: true);
        // Both lists are sorted and compared whole, so a missing, extra or doubled slot fails.
        Assert.Equal(AudioClips.All.Select(clip => clip.Name).Order(), sources.Select(source => source.Clip!).Order());
        foreach (var source in sources)
        {
            var clip = AudioClips.Get(source.Clip);
            Assert.True(clip is not null, $"{source.Clip} is not made by the game");
            var peak = clip.Samples.Max(MathF.Abs);
            Assert.InRange(peak, 0.05f, 1f);
            Assert.Equal(SoundBank.SampleRate, clip.SampleRate);
        }
    }

    /// <summary>
    /// Linear from 0.15 at rest to 1 at WindFullSpeed: half that speed gives 0.15 + 0.425 = 0.575,
    /// and the clamp holds faster speeds at 1.
    /// </summary>
    static float WindVolumeAt(float speed) => 0.15f + 0.85f * Math.Clamp(speed / SoundMixer.WindFullSpeed, 0f, 1f);
}
