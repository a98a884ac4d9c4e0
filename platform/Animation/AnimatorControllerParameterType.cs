namespace Aerolune.Platform;

/// <summary>A bool holds until it is set again; a trigger holds until a transition it lets through uses it up.</summary>
public enum AnimatorControllerParameterType
{
    Bool,
    Trigger,
}
