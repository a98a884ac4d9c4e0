/*
 * Splits the animation callbacks so that a receiver can take either pair alone.
 */
namespace Aerolune.Controllers;

public interface IOpenAnimationHooks
{
    void OnOpenStateStart();
    void OnOpenStateEnd();
}

public interface ICloseAnimationHooks
{
    void OnCloseStateStart();
    void OnCloseStateEnd();
}
