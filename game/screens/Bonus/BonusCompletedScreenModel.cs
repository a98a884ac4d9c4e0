/*
 * Gives the bonus completed screen its own model type, adding nothing to ResultScreenModel.
 */
namespace Aerolune.UI.Models;

public sealed class BonusCompletedScreenModel : ResultScreenModel;
