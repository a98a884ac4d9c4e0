// Prints how this machine writes numbers under the current culture and time zone, so the CI can
// tell whether ICU and the zone data honour what it asked for.
using System.Globalization;

var culture = CultureInfo.CurrentCulture;
Console.WriteLine($"{culture.Name} {1.5} {-1} {TimeZoneInfo.Local.BaseUtcOffset}");
