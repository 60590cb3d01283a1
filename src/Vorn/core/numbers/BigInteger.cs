/*
 * The value is kept as two's complement digits, the least significant first, in an array set once
 * by a constructor. The constructors bring integers, text and bytes into that form. Comparison
 * subtracts and looks at the sign, while equality compares sign and digits. The helpers at the end
 * check operands and size or sign results for the arithmetic and bit operations.
 */
using System.Runtime.InteropServices;

namespace Vorn;

/// <summary>A signed integer of any size, for amounts that outgrow 64 bits. A value never changes.</summary>
public sealed partial class BigInteger : IEquatable<BigInteger>
{
    private const int BITS = DigitsArray.DataSizeBits;

    /// <summary>
    /// No method writes to it after construction, which is what lets Abs return its own operand.
    /// </summary>
    private readonly DigitsArray m_digits;

    public BigInteger()
        : this(0L)
    {
    }

    /// <summary>
    /// The shift carries the sign into the upper digit, whose top bit then tells it.
    /// </summary>
    public BigInteger(long number) => m_digits = new DigitsArray([(uint)number, (uint)(number >> BITS)]);

    /// <summary>
    /// Without the explicit sign, the highest ulong would read as -1.
    /// </summary>
    public BigInteger(ulong number) => m_digits = new DigitsArray([(uint)number, (uint)(number >> BITS)], isNegative: false);

    /// <summary>Reads an optional '-' and digits; letters in either case are the digits from 10 up.</summary>
    public BigInteger(string digits, int radix = 10) => m_digits = Parse(digits, radix).m_digits;

    /// <inheritdoc cref="BigInteger(byte[], int, int)"/>
    public BigInteger(byte[] array)
        : this(array ?? throw new ArgumentNullException(nameof(array)), 0, array.Length)
    {
    }

    /// <inheritdoc cref="BigInteger(byte[], int, int)"/>
    public BigInteger(byte[] array, int length)
        : this(array, 0, length)
    {
    }

    /// <summary>Reads bytes as an unsigned number, the most significant first.</summary>
    public BigInteger(byte[] array, int offset, int length)
    {
        ArgumentNullException.ThrowIfNull(array);
        // As unsigned numbers, negative arguments become huge and fail here too. That leaves both
        // between 0 and the array's length, so the subtraction in the next check can't overflow.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max((uint)offset, (uint)length), (uint)array.Length, nameof(offset));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, array.Length - offset);
        // Always leaves room for a partial digit: with four bytes to a digit, 5 bytes take 2
        // digits, and no bytes take 1, which stays zero.
        uint[] digits = new uint[(length / DigitsArray.DataSizeOf) + 1];
        for (int i = 0; i < length; i++)
        {
            // Counts from the last byte. For 01 02 03 04 05, byte 05 goes lowest into digit 0, and
            // 01 starts digit 1.
            var (digit, place) = Math.DivRem(i, DigitsArray.DataSizeOf);
            digits[digit] |= (uint)array[offset + length - 1 - i] << (place * 8);
        }

        m_digits = new DigitsArray(digits, isNegative: false);
    }

    private BigInteger(DigitsArray digits) => m_digits = digits;

    public bool IsNegative => m_digits.IsNegative;

    public bool IsZero => m_digits.IsZero;

    /// <summary>
    /// Negates a negative value first, because its stored digits are a complement and not a
    /// magnitude.
    /// </summary>
    private ReadOnlySpan<uint> Magnitude => Abs(this).m_digits.Used;

    public static implicit operator BigInteger(int value) => new(value);

    /// <summary>
    /// Widens to a 64-bit number, so the top bit of a uint isn't taken for a sign.
    /// </summary>
    public static implicit operator BigInteger(uint value) => new(value);

    public static implicit operator BigInteger(long value) => new(value);

    public static implicit operator BigInteger(ulong value) => new(value);

    /// <summary>
    /// The two-argument Equals accepts nulls, and two of them are equal; the ordering operators
    /// throw on null instead.
    /// </summary>
    public static bool operator ==(BigInteger? leftSide, BigInteger? rightSide) => Equals(leftSide, rightSide);

    public static bool operator !=(BigInteger? leftSide, BigInteger? rightSide) => !Equals(leftSide, rightSide);

    public static bool operator <(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) < 0;

    public static bool operator >(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) > 0;

    public static bool operator <=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) <= 0;

    public static bool operator >=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) >= 0;

    /// <summary>1, 0 or -1, as the left side is greater, equal or less.</summary>
    public static int Compare(BigInteger leftSide, BigInteger rightSide) => (leftSide - rightSide) switch
    {
        { IsZero: true } => 0,
        { IsNegative: true } => -1,
        _ => 1,
    };

    public int CompareTo(BigInteger value) => Compare(this, value);

    /// <summary>
    /// The sign must be compared too, since a negative value and a large positive one can have the
    /// same digits in use. It relies on equal values having the same used digits, however they were
    /// made.
    /// </summary>
    public bool Equals(BigInteger? other) =>
        other is not null && IsNegative == other.IsNegative && m_digits.Used.SequenceEqual(other.m_digits.Used);

    public override bool Equals(object? obj) => Equals(obj as BigInteger);

    /// <summary>
    /// Hashes the digits that Equals compares and leaves out the sign, which can only add
    /// collisions. HashCode is seeded per process, so don't store the result.
    /// </summary>
    public override int GetHashCode()
    {
        var hash = default(HashCode);
        hash.AddBytes(MemoryMarshal.AsBytes(m_digits.Used));
        return hash.ToHashCode();
    }

    private static BigInteger FromMagnitude(ReadOnlySpan<uint> magnitude, bool isNegative)
    {
        // Marked as not negative, so that a magnitude with its top bit set stays positive until it
        // is negated on purpose.
        var value = new BigInteger(new DigitsArray(magnitude, isNegative: false));
        return isNegative ? -value : value;
    }

    /// <summary>Checks two operands and makes room for their longer one and a sign digit.</summary>
    private static uint[] NewDigitsFor(BigInteger leftSide, BigInteger rightSide)
    {
        CheckOperands(leftSide, rightSide);
        // Adding 4294967295 to itself carries a 1 into the extra digit, which still has its top
        // bit clear for the sign.
        return new uint[Math.Max(leftSide.m_digits.Used.Length, rightSide.m_digits.Used.Length) + 1];
    }

    private static void CheckOperands(BigInteger leftSide, BigInteger rightSide)
    {
        ArgumentNullException.ThrowIfNull(leftSide);
        ArgumentNullException.ThrowIfNull(rightSide);
    }
}
