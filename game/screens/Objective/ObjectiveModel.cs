/*
 * Carries no state; it only fills the model type argument of ObjectiveController and
 * ObjectiveView.
 */
namespace Aerolune.UI.Models;

public sealed class ObjectiveModel;
