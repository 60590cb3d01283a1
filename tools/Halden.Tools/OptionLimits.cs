using System.CommandLine;

namespace Halden.Tools;

/// <summary>Checks on the numbers of a command line.</summary>
internal static class OptionLimits
{
    public static Option<int> Within(this Option<int> option, int least, int most)
    {
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && (value < least || value > most))
            {
                given.AddError($"{option.Name} takes a number from {least} to {most}.");
            }
        });
        return option;
    }
}
