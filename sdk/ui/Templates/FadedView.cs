/*
 * Fades linearly: the progress is the alpha, so 0.25 gives 0.25.
 */
namespace TolvaranGames.BrevnorCore.Runtime.Templates;

public class FadedView : LerpFadeView
{
    public override float Evaluate(float lerp) => lerp;
}
