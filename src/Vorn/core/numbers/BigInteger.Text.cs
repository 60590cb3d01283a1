/*
 * Printing divides the magnitude by the radix again and again, and parsing multiplies and adds the
 * other way. Conversions to machine integers go through the decimal text, which leaves the range
 * check to the target type's own parser.
 */
using System.Globalization;

namespace Vorn;

// Text in and out, and the conversions to machine integers, which throw an OverflowException when the value doesn't fit.
public sealed partial class BigInteger
{
    /// <summary>
    /// A character's position is its digit value, and the length sets the highest radix.
    /// </summary>
    private const string DIGIT_CHARACTERS = "0123456789abcdefghijklmnopqrstuvwxyz";

    public static short ToInt16(BigInteger value) => ConvertTo<short>(value);

    public static ushort ToUInt16(BigInteger value) => ConvertTo<ushort>(value);

    public static int ToInt32(BigInteger value) => ConvertTo<int>(value);

    public static uint ToUInt32(BigInteger value) => ConvertTo<uint>(value);

    public static long ToInt64(BigInteger value) => ConvertTo<long>(value);

    public static ulong ToUInt64(BigInteger value) => ConvertTo<ulong>(value);

    public override string ToString() => ToString(10);

    /// <summary>In lower case. Only radix 10 shows a sign; any other gives the magnitude.</summary>
    public string ToString(int radix)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, DIGIT_CHARACTERS.Length);
        // Division yields the lowest digit first, and the stack turns the order round.
        var characters = new Stack<char>();
        // Works on a copy, because each division overwrites it with the quotient. For 255 in radix
        // 16 it pushes f, keeps 15, pushes f again, and is then empty.
        for (Span<uint> rest = Magnitude.ToArray(); !rest.IsEmpty; rest = rest.TrimEnd(0u))
        {
            characters.Push(DIGIT_CHARACTERS[(int)Magnitudes.DivideInPlace(rest, (uint)radix)]);
        }

        if (IsNegative && radix == 10)
        {
            characters.Push('-');
        }

        return new string([.. characters]);
    }

    /// <summary>The digits in use, in upper case; for a negative value that is its two's complement.</summary>
    public string ToHexString() => FromMagnitude(m_digits.Used, isNegative: false).ToString(16).ToUpperInvariant();

    private static BigInteger Parse(string digits, int radix)
    {
        ArgumentNullException.ThrowIfNull(digits);
        string text = digits.Trim().ToLowerInvariant();
        bool isNegative = text.StartsWith('-');
        int[] values = [.. text.Skip(isNegative ? 1 : 0).Select(character => DIGIT_CHARACTERS.IndexOf(character))];
        // Unknown characters have index -1. Empty text or a lone '-' is refused as well.
        if (values.Length == 0 || values.Any(value => value < 0 || value >= radix))
        {
            throw new ArgumentOutOfRangeException(nameof(digits), $"The text is not a number in radix {radix}.");
        }

        // For "-1f" in radix 16 the sum goes 0, 1, 31, and is negated at the end.
        var magnitude = values.Aggregate(new BigInteger(), (sum, value) => (sum * radix) + value);
        return isNegative ? -magnitude : magnitude;
    }

    private static T ConvertTo<T>(BigInteger value)
        where T : IParsable<T>
    {
        ArgumentNullException.ThrowIfNull(value);
        // 70000 as a short, or -1 as a uint, overflows in this call.
        return T.Parse(value.ToString(), CultureInfo.InvariantCulture);
    }
}
