namespace Zel;

/// <summary>One range of <see cref="String.toCurrency(double, CurrencyFormatter[])"/>: values below maxValue get output as their suffix.</summary>
public readonly record struct CurrencyFormatter(double maxValue, string output)
{
    static CurrencyFormatter[]? _standard;

    public static CurrencyFormatter[] Standard => _standard ??=
    [
        new(1000, " "),
        new(1000000, "K"),
        new(1000000000, "M"),
        new(1e12, "B"),
    ];
}
