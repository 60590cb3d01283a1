/*
 * Rejects numeric command-line options outside a range, through a validator that reports an error
 * on the parse result instead of throwing.
 */
using System.CommandLine;
using System.Globalization;
using System.Numerics;

namespace Halden.Tools;

/// <summary>Checks on the numbers of a command line.</summary>
internal static class OptionLimits
{
    public static Option<T> Within<T>(this Option<T> option, T least, T most)
        where T : INumber<T>
    {
        option.Validators.Add(given =>
        {
            // Both bounds are allowed; a missing value or unparsable text passes without an error
            // here.
            if (given.Tokens is [var token] && T.TryParse(token.Value, CultureInfo.InvariantCulture, out var value)
                && (value < least || value > most))
            {
                given.AddError($"{option.Name} takes a number from {least} to {most}.");
            }
        });
        return option;
    }
}
