/*
 * Writes whole numbers as Roman numerals and compares strings by the rules of the current culture.
 */
using System.Globalization;

namespace Ostrova.Game;

// Numerals and comparisons.
public static partial class Util
{
    private const int LARGEST_ROMAN = 3999;

    /// <summary>
    /// Must stay in falling order, because ToRoman takes the first entry that fits.
    /// </summary>
    private static readonly (int value, string letters)[] romanDigits =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>Empty below 1, and no larger than MMMCMXCIX.</summary>
    public static string ToRoman(int number)
    {
        if (number < 1)
        {
            return "";
        }

        // Takes the largest digit that fits and recurses on the rest: 1994 gives M, then CM from
        // 994, XC from 94 and IV from 4. The cap turns 5000 into M plus the numeral of 2999.
        var (value, letters) = Array.Find(romanDigits, digit => digit.value <= number);
        return letters + ToRoman(Math.Min(number, LARGEST_ROMAN) - value);
    }

    public static int StringCompare(string? a, string? b, bool caseSensitive = true) =>
        string.Compare(a, b, ignoreCase: !caseSensitive, CultureInfo.CurrentCulture);
}
