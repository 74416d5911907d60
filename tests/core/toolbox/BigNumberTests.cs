/*
 * Checks a number held as an amount v and a power m of a thousand, so that (2, 1) means 2000. The
 * tests compare v and m directly where the form matters, and otherwise the order, the whole value
 * or the text. Suffixes run K, M, B, then from "aa" at m = 5 to "zz" at m = 30.
 */
using System.Globalization;
using Zemble.Toolbox;

namespace Zemble.Tests.Core;

public class BigNumberTests
{
    /// <summary>
    /// Parsing and formatting depend on the culture, and the expected texts use a decimal point.
    /// </summary>
    public BigNumberTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-us");

    [Fact]
    public void ArithmeticAlignsAndNormalises()
    {
        (BigNumber Result, double V, int M)[] cases =
        [
            (new BigNumber(0.5, 1).Normalize(), 500, 0),
            (new BigNumber(0, 3).Normalize(), 0, 0),
            (1500 + new BigNumber(2, 1), 3.5, 1),
            (new BigNumber(1, 1) - 1500, -500, 0),
            (new BigNumber(500, 1) * new BigNumber(4, 2), 2, 4),
            (new BigNumber(8, 3) / new BigNumber(2, 2), 4, 1),
            (new BigNumber(5, 1) / 0, double.PositiveInfinity, 0),
            (BigNumber.ZERO / 0, double.NaN, 0),
            (new BigNumber(20, 1).pow(3), 8, 4),
            (new BigNumber(1e200, 0).pow(2), double.PositiveInfinity, 0),
            (new BigNumber(4.9, 3).sqrt(), 70, 1),
            (new BigNumber(600, 1).multiplyInt(2), 1200, 1),
            (new BigNumber(1.23456, 1).RoundToInt(), 1.235, 1),
            (BigNumber.Clamp(5000, 1, new BigNumber(2, 1)), 2, 1),
            (new BigNumber("1.5 aa"), 1.5, 5),
            (new BigNumber("250"), 250, 0),
        ];
        // Compares the parts exactly, since the form counts too: multiplyInt leaves (1200, 1) as
        // it is, whereas 1500 + (2, 1) is brought to (3.5, 1). Division by zero and overflow end
        // as infinity or NaN with m = 0.
        Assert.All(cases, sum => Assert.Equal((sum.V, sum.M), (sum.Result.v, sum.Result.m)));
        Assert.Throws<ArithmeticException>(() => new BigNumber(2).pow(-1));
    }

    [Fact]
    public void OnlyThePermanentFormsChangeTheNumber()
    {
        BigNumber number = 900;
        // The result is dropped and 900 stays. Then 900 + 600 = 1500, and doubled that is 3000.
        number.add(1);
        number.addPermanent(600);
        number.multiplyIntPernament(2);
        Assert.Equal(3000, number.ToLong());
    }

    [Fact]
    public void OrderLooksAtTheAmountAndEqualityAtTheForm()
    {
        var thousand = new BigNumber(1, 1);
        Assert.True(thousand > 999 && thousand < 1001 && thousand >= new BigNumber(1, 1));
        // The amounts are equal, but (1, 1) and (1000, 0) are different forms, so == is false
        // while neither is greater.
        Assert.False(thousand == 1000);
    }

    /// <summary>
    /// The first form rounds and the other two cut: 999.6 gives "1.0K" but "999", and 12345678
    /// gives "12.34M", not 12.35. At m = 31 the suffixes have run out, so just the amount is shown.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "2.0", "2", "2 ")]
    [InlineData(1500, 0, "1.5K", "1500", "1.5 K")]
    [InlineData(1234567, 0, "1.2M", "1234567", "1.23 M")]
    [InlineData(12345678, 0, "12M", "12.34M", "12.3 M")]
    [InlineData(123.456, 30, "123zz", "123zz", "123 zz")]
    [InlineData(999_999_999, 0, "1.0B", "1B", "1 B")]
    [InlineData(999.6, 0, "1.0K", "999", "999 ")]
    [InlineData(5, 31, "5.0", "5", "5 ")]
    public void TheThreeTextForms(double v, int m, string rounded, string longer, string spaced)
    {
        var number = new BigNumber(v, m);
        Assert.Equal((rounded, longer, spaced), (number.ToString(), number.ToString2(), number.ToCharacterFormat()));
    }
}
