/*
 * Supplies the colours that landing platforms paint their tops with. A platform picks one row at
 * random and indexes it by place, so each row needs three colours, while the number of rows is
 * free.
 */
using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>The platform tops' colours: place 1, 2 and 3 of each set.</summary>
public static class LandingPlatformPalette
{
    /// <summary>
    /// Builds new arrays on each call, so a platform that edits its own set leaves the others
    /// unchanged.
    /// </summary>
    public static Color[][] TopColorSet() =>
    [
        [new(0.12890625f, 0.74609375f, 0f), new(0.734375f, 0.16796875f, 0.95703125f), new(0f, 0.9296875f, 0.98828125f)],
        [new(0.05859375f, 0.8125f, 0.02734375f), new(0f, 0.92578125f, 0.9765625f), new(0.99609375f, 0.296875f, 0.19140625f)],
        [new(0.99609375f, 0.84375f, 0.00390625f), new(0.734375f, 0.171875f, 0.9609375f), new(0.9921875f, 0.62890625f, 0.05859375f)],
    ];

    public static Color[][] TopColorSetForBigZones() =>
    [
        [new(0.87890625f, 0.89453125f, 0.109375f), new(0.0859375f, 0.375f, 0.875f), new(0.171875f, 0.87109375f, 0.96484375f)],
        [new(0.9375f, 0.52734375f, 0.37890625f), new(0.99609375f, 0.28515625f, 0.2265625f), new(0.046875f, 0.92578125f, 0.546875f)],
    ];

    public static readonly Color BonusColor = new(0.9921875f, 0.62890625f, 0.05859375f);
}
