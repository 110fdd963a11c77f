using System.Globalization;

/// <summary>Short coin texts: 1500 reads 1.5K.</summary>
public class WynNumber
{
    public static string FomatCoin(long coinCount)
    {
        if (coinCount < 1_000) return coinCount.ToString(CultureInfo.CurrentCulture);
        if (coinCount < 1_000_000) return Short(coinCount, 1_000m, "K");
        if (coinCount < 1_000_000_000) return Short(coinCount, 1_000_000m, "M");
        return Short(coinCount, 1_000_000_000m, "B");
    }

    // Decimal keeps the division exact; "0.##" writes no trailing zeros.
    private static string Short(long count, decimal unit, string suffix) =>
        Math.Round(count / unit, 2, MidpointRounding.ToEven).ToString("0.##", CultureInfo.CurrentCulture) + suffix;
}
