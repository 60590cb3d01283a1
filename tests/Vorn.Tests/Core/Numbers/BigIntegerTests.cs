/*
 * Tests the project's BigInteger against System.Numerics, named Reference here, with random
 * operands, and against fixed cases for text, conversions and errors. Operands are built as
 * reference values and carried over as decimal text, so the random test also depends on parsing
 * and printing being right.
 */
using CsCheck;
using Reference = System.Numerics.BigInteger;

namespace Vorn.Tests.Core.Numbers;

public class BigIntegerTests
{
    // Digits at the edges of their range are what makes carries, borrows and quotient guesses go wrong.
    private static readonly uint[] EdgeDigits = [0, 1, 0x7FFFFFFF, 0x80000000, 0xFFFFFFFE, 0xFFFFFFFF];

    /// <summary>
    /// Up to six 32-bit digits, the most significant first, make values of up to 192 bits. No
    /// digits give zero, and each digit is either uniform or from the edges.
    /// </summary>
    private static readonly Gen<Reference> Operands = Gen.Select(
        Gen.OneOf(Gen.UInt.Uniform, Gen.OneOf(EdgeDigits)).Array[0, 6],
        Gen.Bool,
        (digits, isNegative) => digits.Aggregate(Reference.Zero, (sum, digit) => (sum << 32) + digit) * (isNegative ? -1 : 1));

    /// <summary>
    /// Shifts of up to 200 go past the widest operand, so right shifts also reach the point where
    /// only 0 or -1 is left.
    /// </summary>
    [Fact]
    public void Every_operation_agrees_with_the_standard_library() => Gen.Select(Operands, Operands, Gen.Int[0, 200]).Sample(
        (x, y, shift) =>
        {
            BigInteger a = new($"{x}"), b = new($"{y}");

            Assert.Equal(
                $"{x + y} {x - y} {x * y} {-x} {Reference.Abs(x)} {x & y} {x | y} {x ^ y} {~x} {x << shift} {x >> shift}",
                $"{a + b} {a - b} {a * b} {-a} {BigInteger.Abs(a)} {a & b} {a | b} {a ^ b} {~a} {a << shift} {a >> shift}");
            // The reference promises only the sign of CompareTo, so it is reduced to -1, 0 or 1,
            // which the tested type must return exactly.
            Assert.Equal(
                (Math.Sign(x.CompareTo(y)), x == y, x < y, x >= y, x.IsZero, x.Sign < 0),
                (a.CompareTo(b), a == b, a < b, a >= b, a.IsZero, a.IsNegative));
            // A value reached by a detour must be equal and have the same hash code, or the set
            // would hold two.
            Assert.Single(new HashSet<BigInteger> { a, a + b - b });
            Assert.Equal(BigInteger.Abs(a), new BigInteger(Reference.Abs(x).ToByteArray(isUnsigned: true, isBigEndian: true)));
            // A zero divisor throws and is tested separately. Division cuts towards zero and the
            // remainder takes the sign of the dividend: -7 by 2 is -3, remainder -1.
            if (!y.IsZero)
            {
                Assert.Equal($"{x / y} {x % y}", $"{a / b} {a % b}");
            }
        },
        iter: 5000);

    /// <summary>
    /// Case doesn't matter when reading, and outer spaces and leading zeros are dropped. "Zz" is 35
    /// * 36 + 35 = 1295. Radix 16 writes -255 as "ff", so such text loses the sign.
    /// </summary>
    [Theory]
    [InlineData("-0", 10, "0", "0")]
    [InlineData(" 00042 ", 10, "42", "42")]
    [InlineData("-fF", 16, "-255", "ff")]
    [InlineData("Zz", 36, "1295", "zz")]
    public void Text_is_read_and_written_in_any_radix_with_a_sign_only_in_decimal(
        string text, int radix, string asDecimal, string inRadix)
    {
        var value = new BigInteger(text, radix);

        Assert.Equal((asDecimal, inRadix), (value.ToString(), value.ToString(radix)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-")]
    [InlineData("+5")]
    [InlineData("12a")]
    [InlineData("1 2")]
    public void Text_that_is_no_number_is_an_error(string text) =>
        Assert.Throws<ArgumentOutOfRangeException>("digits", () => new BigInteger(text));

    [Fact]
    public void Machine_integers_and_bytes_convert_exactly_or_not_at_all()
    {
        Assert.Equal(long.MinValue, BigInteger.ToInt64(long.MinValue));
        Assert.Equal("10000000000000000", BigInteger.Increment(ulong.MaxValue).ToHexString());
        // Offset 1 and length 5 leave out the first and last byte. The five bytes are more than
        // one 32-bit digit holds, so the zeros between must survive the split.
        Assert.Equal("FF000000AB", new BigInteger([1, 0xFF, 0, 0, 0, 0xAB, 2], 1, 5).ToHexString());
        // 1u << 31 is one more than the largest int.
        Assert.Throws<OverflowException>(() => BigInteger.ToInt32(1u << 31));
        Assert.Throws<OverflowException>(() => BigInteger.ToUInt64(-1));
    }

    [Fact]
    public void Misuse_names_the_argument_at_fault()
    {
        BigInteger one = 1, missing = null!;

        Assert.Throws<DivideByZeroException>(() => one % 0);
        Assert.Throws<ArgumentNullException>("leftSide", () => BigInteger.Abs(missing));
        Assert.Throws<ArgumentNullException>("rightSide", () => one > missing);
        Assert.Throws<ArgumentOutOfRangeException>("radix", () => one.ToString(37));
        Assert.Throws<ArgumentOutOfRangeException>("offset", () => new BigInteger([1, 2], 0, 3));
        Assert.Throws<ArgumentOutOfRangeException>("length", () => new BigInteger([1, 2], 1, 2));
    }
}
