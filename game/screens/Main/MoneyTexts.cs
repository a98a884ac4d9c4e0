using System.Globalization;

namespace Aerolune.UI.Views;

/// <summary>How the money pills write an amount: never more than six characters, so it fits beside its coin.</summary>
public static class MoneyTexts
{
    const int LargestInFull = 999_999;

    /// <summary>Up to six digits in full; above, in millions or billions with one decimal, cut rather than rounded: 1 234 567 reads "1.2M".</summary>
    public static string Short(int amount)
    {
        if (amount <= LargestInFull) return amount.ToString(CultureInfo.InvariantCulture);
        var (tenths, unit) = amount < 1_000_000_000 ? (amount / 100_000, 'M') : (amount / 100_000_000, 'B');
        return string.Create(CultureInfo.InvariantCulture, $"{tenths / 10}.{tenths % 10}{unit}");
    }
}
