namespace Aerolune.Controllers;

/// <summary>The main-run player on a glider template, as the stage manager sees it when it swaps gliders.</summary>
public interface IGliderPlayer
{
    /// <summary>Hands the lift platform's glove back before this player goes.</summary>
    void ReturnGlove();

    /// <summary>Lets the camera go before this player's object, which carries it, is destroyed.</summary>
    void DetachCamera();

    void PrepareStartGame(bool resetAnimations);
}
