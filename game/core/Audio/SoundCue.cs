namespace Aerolune.Managers;

/// <summary>The short sounds the game plays at moments, beside the audio manager's music slots.</summary>
public enum SoundCue
{
    Launch,
    PullClick,
    GachaTick,
    UiClick,
}
