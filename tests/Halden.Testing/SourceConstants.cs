using System.Text.RegularExpressions;

namespace Halden.Testing;

/// <summary>
/// Reads what a string argument says, as the compiler would for a constant: literals, the string constants of the source
/// tree and sums of them. Anything else reads as null, so that a test can refuse a name that it can't check.
/// </summary>
public sealed partial class SourceConstants(IEnumerable<SourceFile> files)
{
    private readonly (string Type, string Name, string Value, SourceFile File)[] declared =
    [
        .. files.SelectMany(file => Declaration().Matches(file.Text)
            .Select(match => (file.TypeName, match.Groups[1].Value, match.Groups[2].Value.Trim(), file))),
    ];

    /// <summary>The text of an expression, read in the file where it stands, or null when it isn't a constant.</summary>
    public string? Read(string expression, SourceFile where, int depth = 0)
    {
        if (depth > 8)
        {
            return null;
        }

        string[] parts = [.. SplitSum(expression)];
        string?[] values = [.. parts.Select(part => ReadPart(part, where, depth))];
        return values.Any(value => value == null) ? null : string.Concat(values);
    }

    private static IEnumerable<string> SplitSum(string expression)
    {
        int start = 0;
        bool quoted = false;
        for (int i = 0; i < expression.Length; i++)
        {
            if (expression[i] == '"' && (i == 0 || expression[i - 1] != '\\'))
            {
                quoted = !quoted;
            }
            else if (expression[i] == '+' && !quoted)
            {
                yield return expression[start..i].Trim();
                start = i + 1;
            }
        }

        yield return expression[start..].Trim();
    }

    private string? ReadPart(string part, SourceFile where, int depth)
    {
        if (Literal().Match(part) is { Success: true } literal)
        {
            return Regex.Unescape(literal.Groups[1].Value);
        }

        if (!Name().IsMatch(part))
        {
            return null;
        }

        string[] path = part.Split('.');
        var (type, name) = path.Length > 1 ? (path[^2], path[^1]) : (where.TypeName, part);
        var found = declared.Where(entry => entry.Name == name && entry.Type == type).ToArray();
        if (found.Length == 0 && path.Length == 1)
        {
            found = [.. declared.Where(entry => entry.Name == name && entry.File == where)];
        }

        return found is [var only] ? Read(only.Value, only.File, depth + 1) : null;
    }

    [GeneratedRegex(@"\bconst\s+string\s+(\w+)\s*=\s*([^;]+);")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"^""((?:[^""\\]|\\.)*)""$")]
    private static partial Regex Literal();

    [GeneratedRegex(@"^[A-Za-z_][\w.]*$")]
    private static partial Regex Name();
}
