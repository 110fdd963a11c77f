/*
 * Pins the exact text produced by the string helpers: colour tags, hex digits, joined pieces and
 * shortened currency amounts. The tests call static methods with fixed inputs and share no state,
 * except that the last one swaps the current culture and puts it back.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Foundation;

public class ZelStringTests
{
    [Fact]
    public void Color_tag_uses_rrggbbaa_lower_case_digits()
    {
        Assert.Equal("<color=#0000ffff>hi</color>", Zel.String.color("hi", Color.blue));
        // The bytes 10, 11 and 12 become 0a, 0b and 0c, so a lost leading zero would show here.
        Assert.Equal("<color=#0a0b0cff>x</color>", Zel.String.color("x", new Color32(10, 11, 12, 255)));
        Assert.Equal("<color=#abc>x</color>", Zel.String.color("x", "abc"));
    }

    /// <summary>
    /// Two digits is a minimum, not a limit: 5 becomes 05, while 4096 keeps its four digits.
    /// </summary>
    [Theory]
    [InlineData(255, "ff")]
    [InlineData(5, "05")]
    [InlineData(128, "80")]
    [InlineData(4096, "1000")]
    public void ToHex_pads_one_digit(int value, string expected) => Assert.Equal(expected, Zel.String.toHex(value, ""));

    /// <summary>
    /// The flag matters for zero, which it turns into 00; 11 stays a single b even with it set.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(0, true, "00")]
    [InlineData(11, true, "b")]
    public void GetHexString_writes_one_digit(int value, bool doubleZero, string expected) =>
        Assert.Equal(expected, Zel.String.getHexString(value, doubleZero));

    [Fact]
    public void Text_joining_helpers()
    {
        Assert.Equal("(x)", Zel.String.insert("x", "(", ")"));
        Assert.Equal("ax", Zel.String.insertBefore("x", "a"));
        Assert.Equal("xa", Zel.String.insertAfter("x", "a"));
        Assert.Equal("x\n", Zel.String.endline("x"));
        Assert.Equal("a-1-b", Zel.String.format("{0}-{1}-{2}", "a", 1, "b"));
    }

    /// <summary>
    /// 999.5 already counts as thousands though 999 does not, and 2e12 is written in full because
    /// no suffix follows B.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999.5, "1.000K")]
    [InlineData(1500, "1.500K")]
    [InlineData(1005, "1.005K")]
    [InlineData(999999, "999.999K")]
    [InlineData(1500000, "1.500M")]
    [InlineData(2000000000, "2.000B")]
    [InlineData(2e12, "2000000000000")]
    public void ToCurrency_writes_three_digits_after_the_point(double value, string expected) =>
        Assert.Equal(expected, Zel.String.toCurrency(value, Zel.CurrencyFormatter.Standard));

    [Fact]
    public void ToCurrency_int_form_matches_the_double_form() =>
        Assert.Equal("12.345K", Zel.String.toCurrency(12345, Zel.CurrencyFormatter.Standard));

    [Fact]
    public void ToCurrency_and_format_do_not_follow_the_process_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        // This culture has its own decimal separator and negative sign, so output that followed it
        // would differ from the expected text.
        CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
        try
        {
            Assert.Equal("1.500K", Zel.String.toCurrency(1500.0));
            Assert.Equal("-1.5", Zel.String.format("{0}", -1.5));
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }
}
