/*
 * Scales linearly: the progress itself becomes the x and y scale.
 */
namespace TolvaranGames.BrevnorCore.Runtime.Templates;

public class ScaledView : LerpScaleView
{
    public override float Evaluate(float lerp) => lerp;
}
