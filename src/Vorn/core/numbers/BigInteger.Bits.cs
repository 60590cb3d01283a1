/*
 * The logical operators combine digits pairwise through Combine, and both shifts go through
 * BitsFrom, which copies the operand from a chosen bit upwards. A negative shift count therefore
 * shifts the other way.
 */
namespace Vorn;

// Operations on the two's complement, which goes on for ever with the sign.
public sealed partial class BigInteger
{
    public static BigInteger operator &(BigInteger leftSide, BigInteger rightSide) => BitwiseAnd(leftSide, rightSide);

    public static BigInteger operator |(BigInteger leftSide, BigInteger rightSide) => BitwiseOr(leftSide, rightSide);

    public static BigInteger operator ^(BigInteger leftSide, BigInteger rightSide) => Xor(leftSide, rightSide);

    public static BigInteger operator ~(BigInteger leftSide) => OnesComplement(leftSide);

    public static BigInteger operator <<(BigInteger leftSide, int shiftCount) => LeftShift(leftSide, shiftCount);

    public static BigInteger operator >>(BigInteger leftSide, int shiftCount) => RightShift(leftSide, shiftCount);

    public static BigInteger BitwiseAnd(BigInteger leftSide, BigInteger rightSide) => Combine(leftSide, rightSide, (a, b) => a & b);

    public static BigInteger BitwiseOr(BigInteger leftSide, BigInteger rightSide) => Combine(leftSide, rightSide, (a, b) => a | b);

    public static BigInteger Xor(BigInteger leftSide, BigInteger rightSide) => Combine(leftSide, rightSide, (a, b) => a ^ b);

    /// <summary>
    /// -1 has every bit set, so the exclusive or flips them all: 5 gives -6.
    /// </summary>
    public static BigInteger OnesComplement(BigInteger leftSide) => leftSide ^ -1;

    /// <summary>
    /// Widened before negating, since the lowest int has no positive counterpart in 32 bits.
    /// </summary>
    public static BigInteger LeftShift(BigInteger leftSide, int shiftCount) => BitsFrom(leftSide, -(long)shiftCount);

    public static BigInteger RightShift(BigInteger leftSide, int shiftCount) => BitsFrom(leftSide, shiftCount);

    private static BigInteger Combine(BigInteger leftSide, BigInteger rightSide, Func<uint, uint, uint> combine)
    {
        // The extra top digit combines the operands' sign digits, and so settles the sign of the
        // result.
        uint[] digits = NewDigitsFor(leftSide, rightSide);
        for (int i = 0; i < digits.Length; i++)
        {
            digits[i] = combine(leftSide.m_digits[i], rightSide.m_digits[i]);
        }

        return new BigInteger(new DigitsArray(digits));
    }

    /// <summary>The value whose lowest bit is the given one of the operand; the bits below 0 are zeros.</summary>
    private static BigInteger BitsFrom(BigInteger leftSide, long firstBit)
    {
        ArgumentNullException.ThrowIfNull(leftSide);
        var source = leftSide.m_digits;
        // The mask keeps this from 0 up even for a negative start. With 32-bit digits, a left
        // shift by 5 starts at bit -5: 27 bits skipped in digit -1.
        int skippedBits = (int)(firstBit & (BITS - 1));
        int firstDigit = (int)((firstBit - skippedBits) / BITS);
        // A right shift past all the digits leaves none, and the sign passed at the end alone
        // decides the value.
        uint[] digits = new uint[Math.Max(source.Used.Length - firstDigit, 0)];
        for (int i = 0; i < digits.Length; i++)
        {
            // Joins two neighbouring digits, so bits of the upper one fill the gap. The sign comes
            // in at the top, so -5 >> 1 is -3, where Divide by 2 gives -2.
            digits[i] = (uint)((((ulong)source[firstDigit + i + 1] << BITS) | source[firstDigit + i]) >> skippedBits);
        }

        return new BigInteger(new DigitsArray(digits, source.IsNegative));
    }
}
