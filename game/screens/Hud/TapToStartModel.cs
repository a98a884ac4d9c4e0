namespace Aerolune.UI.Models;

public sealed class TapToStartModel
{
}
