using Vorn;

namespace Halden.Game;

/// <summary>Values that grow with a level, by the number of their formula. The arithmetic is exact at any size.</summary>
public static class FormulaCaculator
{
    private const int LINEAR = 1;
    private const int RISING_STEPS = 2;
    private const int POWER = 3;
    private const int QUARTIC = 4;
    private const int RISING_STEPS_FROM_ONE = 7;

    /// <summary>0 for an unknown formula, or one with too few arguments.</summary>
    public static BigInteger CalcFormulaVal(int type, int lvl, params BigInteger[]? args) => (type, args) switch
    {
        (LINEAR, [var start, var step, ..]) => start + (step * lvl),
        (RISING_STEPS, [var start, var step, var rise, ..]) => start + Steps(Math.Max(lvl, 0), step, rise),
        (POWER, [var factor, var exponent, var offset, ..]) => (Power(lvl + 1L, BigInteger.ToInt32(exponent)) + offset) * factor,
        (QUARTIC, [var start, var factor, ..]) => start + (factor * Power(Math.Max(lvl + 1L, 0), 4)),
        (RISING_STEPS_FROM_ONE, [var start, var step, var rise, ..]) => start + Steps(lvl - 1L, step, rise),
        _ => 0,
    };

    /// <summary>The sum of some steps, each larger than the one before by the rise.</summary>
    private static BigInteger Steps(long count, BigInteger first, BigInteger rise) => (first * count) + (rise * (count * (count - 1) / 2));

    /// <summary>The whole part of the power, which is 0 for most negative exponents.</summary>
    private static BigInteger Power(long number, int exponent) => exponent < 0 && Math.Abs(number) != 1
        ? 0
        : Enumerable.Repeat(number, Math.Abs(exponent)).Aggregate(new BigInteger(1L), (product, factor) => product * factor);
}
