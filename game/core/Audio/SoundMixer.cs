using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Managers;

/// <summary>
/// Decides every frame what the game sounds like: the wind rising with the glider's speed, the motor
/// while it burns, the slide of a landing, the crash, the music soft under play; and plays the game's
/// short cues. Silence stops it all and keeps it stopped.
/// </summary>
public sealed class SoundMixer : SingletonBehaviour<SoundMixer>
{
    /// <summary>The speed at which the wind is at its loudest.</summary>
    public const float WindFullSpeed = 40f;
    const float WindQuiet = 0.15f;
    const float SlideFullSpeed = 12f;

    /// <summary>The music is for the screens; in play it stays faintly under the wind.</summary>
    public const float MusicInPlay = 0.3f;

    public AudioSource wind = null!;
    public AudioSource motor = null!;
    public AudioSource slide = null!;
    public AudioSource launch = null!;
    public AudioSource pullClick = null!;
    public AudioSource gachaTick = null!;
    public AudioSource uiClick = null!;

    GameState lastState;

    /// <summary>Plays <paramref name="cue"/> from its start, unless the player has silenced the game.</summary>
    public void Cue(SoundCue cue)
    {
        if (AudioManager.Instance.Silence) return;
        var source = cue switch
        {
            SoundCue.Launch => launch,
            SoundCue.PullClick => pullClick,
            SoundCue.GachaTick => gachaTick,
            _ => uiClick,
        };
        source.Play();
    }

    protected override void LateUpdate() => Mix();

    /// <summary>This frame's decisions: the cues of a state just entered, then which loops sound and how.</summary>
    public void Mix()
    {
        var state = GameManager.Instance.CurrentState;
        var silent = AudioManager.Instance.Silence;
        if (state != lastState && !silent) OnStateEntered(state);
        lastState = state;
        var playing = state is GameState.GamePlayStart or GameState.GamePlay or GameState.GamePlayLift or GameState.GamePlayLanding or GameState.TutorialLift or GameState.TutorialGamePlay;
        // On the screens a finger lifted over the canvas is a press of what it was on; in play it steers.
        if (!silent && !playing && Input.GetMouseButtonUp(0) && EventSystem.Current.IsPointerOverGameObject()) Cue(SoundCue.UiClick);
        if (AudioManager.Instance.GameMusicSource is { } music) music.Volume = playing ? MusicInPlay : 1f;

        var player = PlayerController.Instance;
        var speed = player?.TotalSpeed ?? 0f;
        var flying = !silent && state is GameState.GamePlay or GameState.GamePlayLift or GameState.GamePlayLanding;
        var windShare = Math.Clamp(speed / WindFullSpeed, 0f, 1f);
        Loop(wind, flying, WindQuiet + (1f - WindQuiet) * windShare, 0.8f + 0.5f * windShare);
        var burning = !silent && state == GameState.GamePlay && player is ThirdPlayerController { IsMotorRunning: true };
        Loop(motor, burning, 0.6f, 0.9f + 0.4f * windShare);
        var sliding = !silent && state == GameState.GamePlayLanding;
        Loop(slide, sliding, Math.Clamp(speed / SlideFullSpeed, 0.2f, 1f), 1f);
    }

    void OnStateEntered(GameState state)
    {
        switch (state)
        {
            case GameState.GamePlayLift:
                Cue(SoundCue.Launch);
                break;
            case GameState.GamePlayCrash:
                AudioManager.Instance.PlaySound(MusicType.Crash);
                break;
        }
    }

    /// <summary>Starts or stops a looping sound as <paramref name="on"/> says, at this frame's volume and pitch.</summary>
    static void Loop(AudioSource source, bool on, float volume, float pitch)
    {
        source.Volume = volume;
        source.Pitch = pitch;
        if (on && !source.IsPlaying) source.Play();
        else if (!on && source.IsPlaying) source.Stop();
    }
}
