/*
 * Checks two ways to write very large numbers: digits in comma groups, and a short figure with a
 * unit.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Utilities;

public class BigNumberTextTests
{
    /// <summary>
    /// The sign of the group size is ignored, a size of 1 acts like 2, and 0 leaves the text alone.
    /// No comma follows a minus.
    /// </summary>
    [Theory]
    [InlineData("1234567", 3, "1,234,567")]
    [InlineData("123", 3, "123")]
    [InlineData("-1000", -3, "-1,000")]
    [InlineData("-100000", 3, "-100,000")]
    [InlineData("10000", 2, "1,00,00")]
    [InlineData("123", 1, "1,23")]
    [InlineData("12345", 0, "12345")]
    public void Digits_are_grouped_from_the_right(string digits, int offset, string grouped) =>
        Sandbox.Run(_ => Assert.Equal(grouped, BigIntHelper.Convert2CurrencyFormat(digits, offset)));

    /// <summary>
    /// A unit must be exceeded, not just reached: 1 with six zeros is 1000.0K. Decimals are cut, so
    /// 1999999 gives 1.9M. Past the last unit, ss, the number simply grows, and the float figure is
    /// 0 from the aa row on.
    /// </summary>
    [Theory]
    [InlineData("10000", 0, "10000", "10000", 10000f)]
    [InlineData("-12345", 0, "-12345", "-12345", -12345f)]
    [InlineData("12345", 0, "12.3K", "12.3 Thousand", 12.3f)]
    [InlineData("1", 6, "1000.0K", "1000.0 Thousand", 1000f)]
    [InlineData("1999999", 0, "1.9M", "1.9 Million", 1.9f)]
    [InlineData("25", 11, "2.5T", "2.5 Trillion", 2.5f)]
    [InlineData("25", 14, "2.5 Q", "2.5 Quadrillion", 2.5f)]
    [InlineData("2", 33, "2.0 G", "2.0 GG", 2f)]
    [InlineData("5", 36, "5.0 aa", "5.0 aa", 0f)]
    [InlineData("7", 93, "7000.0 ss", "7000.0 ss", 0f)]
    public void An_amount_takes_the_highest_unit_that_it_exceeds(string digits, int zeros, string brief, string full, float figure)
    {
        var amount = new BigInteger(digits + new string('0', zeros));

        Assert.Equal(brief, BigIntToShortHelper.BigToShortString(amount, " "));
        Assert.Equal(full, BigIntToShortHelper.BigToShortString(amount, " ", BigIntToShortHelper.ShortType.LongLine));
        Assert.Equal(figure, BigIntToShortHelper.BigToShortFloat(amount));
    }
}
