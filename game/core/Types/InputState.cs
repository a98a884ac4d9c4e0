/*
 * Numbers the input stages explicitly, with None as the value of an unset field.
 */
namespace Aerolune.Types;

public enum InputState
{
    None = 0,
    WaitingInput = 1,
    Active = 2,
}
