/*
 * Addition and subtraction work directly on two's complement digits, lowest first, in one shared
 * loop. Multiplication and division work on magnitudes instead and put the sign back through
 * FromMagnitude. The other operations are built from these, and each returns a value without
 * changing its operands.
 */
namespace Vorn;

public sealed partial class BigInteger
{
    public static BigInteger operator +(BigInteger leftSide, BigInteger rightSide) => Add(leftSide, rightSide);

    public static BigInteger operator -(BigInteger leftSide, BigInteger rightSide) => Subtract(leftSide, rightSide);

    public static BigInteger operator *(BigInteger leftSide, BigInteger rightSide) => Multiply(leftSide, rightSide);

    public static BigInteger operator /(BigInteger leftSide, BigInteger rightSide) => Divide(leftSide, rightSide);

    public static BigInteger operator %(BigInteger leftSide, BigInteger rightSide) => Modulus(leftSide, rightSide);

    public static BigInteger operator -(BigInteger leftSide) => Negate(leftSide);

    public static BigInteger operator ++(BigInteger leftSide) => Increment(leftSide);

    public static BigInteger operator --(BigInteger leftSide) => Decrement(leftSide);

    public static BigInteger Add(BigInteger leftSide, BigInteger rightSide) => Sum(leftSide, rightSide, 1);

    public static BigInteger Subtract(BigInteger leftSide, BigInteger rightSide) => Sum(leftSide, rightSide, -1);

    public static BigInteger Increment(BigInteger leftSide) => leftSide + 1;

    public static BigInteger Decrement(BigInteger leftSide) => leftSide - 1;

    /// <summary>
    /// In two's complement, flipping the bits and adding 1 negates: 5 becomes -6, then -5. Zero
    /// comes back as zero.
    /// </summary>
    public static BigInteger Negate(BigInteger leftSide) => ~leftSide + 1;

    /// <summary>
    /// Null fails the pattern too, and goes on to the negation, whose operand check throws.
    /// </summary>
    public static BigInteger Abs(BigInteger leftSide) => leftSide is { IsNegative: false } ? leftSide : -leftSide;

    public static BigInteger Multiply(BigInteger leftSide, BigInteger rightSide)
    {
        CheckOperands(leftSide, rightSide);
        uint[] product = Magnitudes.Multiply(leftSide.Magnitude, rightSide.Magnitude);
        return FromMagnitude(product, leftSide.IsNegative != rightSide.IsNegative);
    }

    /// <summary>Cuts toward zero.</summary>
    public static BigInteger Divide(BigInteger leftSide, BigInteger rightSide) =>
        FromMagnitude(DivideMagnitudes(leftSide, rightSide).Quotient, leftSide.IsNegative != rightSide.IsNegative);

    /// <summary>The remainder has the sign of the dividend.</summary>
    public static BigInteger Modulus(BigInteger leftSide, BigInteger rightSide) =>
        FromMagnitude(DivideMagnitudes(leftSide, rightSide).Remainder, leftSide.IsNegative);

    /// <summary>
    /// The sign factor of 1 or -1 makes one loop serve both adding and subtracting.
    /// </summary>
    private static BigInteger Sum(BigInteger leftSide, BigInteger rightSide, long rightSign)
    {
        uint[] digits = NewDigitsFor(leftSide, rightSide);
        long carry = 0;
        for (int i = 0; i < digits.Length; i++)
        {
            // The carry is signed, so it also serves as a borrow: 0 - 1 leaves -1 here, which
            // writes a digit of all ones and passes -1 on. Reading past the shorter operand must
            // give its sign digits.
            carry += leftSide.m_digits[i] + (rightSign * rightSide.m_digits[i]);
            digits[i] = (uint)carry;
            carry >>= BITS;
        }

        return new BigInteger(new DigitsArray(digits));
    }

    /// <summary>
    /// Callers read the signs only after this has checked for null. Dividing -7 by 2 gives
    /// magnitudes 3 and 1, which become -3 and -1, so that quotient times divisor plus remainder is
    /// -7 again.
    /// </summary>
    private static (uint[] Quotient, uint[] Remainder) DivideMagnitudes(BigInteger leftSide, BigInteger rightSide)
    {
        CheckOperands(leftSide, rightSide);
        return rightSide.IsZero ? throw new DivideByZeroException() : Magnitudes.Divide(leftSide.Magnitude, rightSide.Magnitude);
    }
}
