using System.Numerics;

namespace Vorn;

/// <summary>Long multiplication and division of unsigned 32-bit digits, least significant first.</summary>
internal static class Magnitudes
{
    private const int BITS = DigitsArray.DataSizeBits;

    public static uint[] Multiply(ReadOnlySpan<uint> left, ReadOnlySpan<uint> right)
    {
        uint[] product = new uint[left.Length + right.Length];
        for (int i = 0; i < left.Length; i++)
        {
            ulong carry = 0;
            for (int j = 0; j < right.Length; j++)
            {
                carry += ((ulong)left[i] * right[j]) + product[i + j];
                product[i + j] = (uint)carry;
                carry >>= BITS;
            }

            product[i + right.Length] = (uint)carry;
        }

        return product;
    }

    /// <summary>Leaves the quotient in place of the digits and returns the remainder.</summary>
    public static uint DivideInPlace(Span<uint> digits, uint divisor)
    {
        ulong rest = 0;
        for (int i = digits.Length - 1; i >= 0; i--)
        {
            (ulong digit, rest) = Math.DivRem((rest << BITS) | digits[i], divisor);
            digits[i] = (uint)digit;
        }

        return (uint)rest;
    }

    /// <summary>The top digit of the divisor must not be 0.</summary>
    public static (uint[] Quotient, uint[] Remainder) Divide(ReadOnlySpan<uint> dividend, ReadOnlySpan<uint> divisor)
    {
        if (dividend.Length < divisor.Length)
        {
            return ([0], dividend.ToArray());
        }

        if (divisor is [var single])
        {
            uint[] digits = dividend.ToArray();
            return (digits, [DivideInPlace(digits, single)]);
        }

        // With the divisor's top bit set, a quotient digit guessed from the top digits is at most 2 too high.
        uint scale = 1u << BitOperations.LeadingZeroCount(divisor[^1]);
        uint[] rest = Multiply(dividend, [scale]);
        uint[] scaled = Multiply(divisor, [scale]);
        uint[] quotient = new uint[dividend.Length - divisor.Length + 1];
        for (int i = quotient.Length - 1; i >= 0; i--)
        {
            quotient[i] = TakeQuotientDigit(rest.AsSpan(i, scaled.Length), scaled.AsSpan(..^1));
        }

        DivideInPlace(rest, scale);
        return (quotient, rest);
    }

    /// <summary>Subtracts the divisor as often as it fits into the window, which is one digit longer.</summary>
    private static uint TakeQuotientDigit(Span<uint> window, ReadOnlySpan<uint> divisor)
    {
        uint guess = (uint)Math.Min((((ulong)window[^1] << BITS) | window[^2]) / divisor[^1], uint.MaxValue);
        for (var borrow = AddMultiple(window, divisor, -guess); borrow < 0; guess--)
        {
            borrow += AddMultiple(window, divisor, 1);
        }

        return guess;
    }

    /// <summary>Returns what is carried out of the top digit; a borrow is negative.</summary>
    private static Int128 AddMultiple(Span<uint> window, ReadOnlySpan<uint> divisor, long factor)
    {
        Int128 carry = 0;
        for (int i = 0; i < window.Length; i++)
        {
            carry += window[i] + (i < divisor.Length ? (Int128)factor * divisor[i] : 0);
            window[i] = (uint)carry;
            carry >>= BITS;
        }

        return carry;
    }
}
