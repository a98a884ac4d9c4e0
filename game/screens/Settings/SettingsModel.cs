/*
 * Holds the two observable switches that the settings view draws its icons from.
 */
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class SettingsModel
{
    /// <summary>True means silent.</summary>
    public readonly Subject<bool> sound = new(false);

    public readonly Subject<bool> vibration = new(true);
}
