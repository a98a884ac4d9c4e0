/*
 * Ties ResultScreenView to the bonus completed model, adding no members.
 */
using Aerolune.UI.Models;

namespace Aerolune.UI.Views;

public sealed class BonusCompletedScreenView : ResultScreenView<BonusCompletedScreenModel>;
