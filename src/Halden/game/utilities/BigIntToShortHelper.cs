using System.Globalization;
using Vorn;

namespace Halden.Game;

/// <summary>Shortens a big amount to one decimal and a unit, as in "12.3K".</summary>
public static class BigIntToShortHelper
{
    // Up to the trillions, a short unit stands right after the digits.
    private const int LastTightExponent = 12;

    private static readonly Tier[] s_Tiers =
    [
        new(3, "K", "Thousand") { Threshold = PowerOfTen(4) },
        new(6, "M", "Million"),
        new(9, "B", "Billion"),
        new(12, "T", "Trillion"),
        new(15, "Q", "Quadrillion"),
        new(18, "P", "Quintillion"),
        new(21, "E", "Sextillion"),
        new(24, "Z", "Septillion"),
        new(27, "Y", "Octillion"),
        new(30, "N", "Nonillion"),
        new(33, "G", "GG"),
        .. "abcdefghijklmnopqrs".Select((letter, i) => new Tier(36 + (3 * i), new string(letter, 2), new string(letter, 2))),
    ];

    public enum ShortType
    {
        ShortLine = 0,
        LongLine = 1,
    }

    /// <param name="num">It takes a unit only when it is above that unit's threshold.</param>
    /// <param name="seq">Goes between the digits and the unit.</param>
    /// <param name="showtype">Short or long unit names.</param>
    public static string BigToShortString(BigInteger num, string seq = "", ShortType showtype = ShortType.ShortLine)
    {
        if (Array.FindLast(s_Tiers, tier => num > tier.Threshold) is not { } tier)
        {
            return num.ToString();
        }

        return showtype == ShortType.ShortLine
            ? GetString(num, tier.Divisor, tier.ShortUnit, tier.Exponent <= LastTightExponent ? "" : seq)
            : GetString(num, tier.Divisor, tier.LongUnit, seq);
    }

    /// <summary>The decimal is cut, not rounded.</summary>
    public static string GetString(BigInteger num, BigInteger index, string sympol, string seg) =>
        $"{num / index}.{num % index / (index / 10)}{seg}{sympol}";

    /// <summary>The number in front of the unit; 0 for the two-letter units.</summary>
    public static float BigToShortFloat(BigInteger num)
    {
        string digits = string.Concat(BigToShortString(num).Where(letter => !char.IsAsciiLetterUpper(letter)));
        return float.TryParse(digits, CultureInfo.InvariantCulture, out float value) ? value : 0f;
    }

    private static BigInteger PowerOfTen(int exponent) => new("1" + new string('0', exponent));

    private sealed record Tier(int Exponent, string ShortUnit, string LongUnit)
    {
        public BigInteger Divisor { get; } = PowerOfTen(Exponent);

        public BigInteger Threshold { get; init; } = PowerOfTen(Exponent);
    }
}
