/*
 * Describes one parameter; Animator.Rebind sets its value back to DefaultValue.
 */
namespace Aerolune.Platform;

public sealed record AnimatorControllerParameter(string Name, AnimatorControllerParameterType Type, bool DefaultValue);
