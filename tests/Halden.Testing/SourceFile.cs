using System.Text.RegularExpressions;

namespace Halden.Testing;

/// <summary>
/// A C# file of the source tree, read as text by the tests that check each string naming a class, a member, an animator
/// parameter or a uniform against the thing it names.
/// </summary>
public sealed partial class SourceFile
{
    private SourceFile(string path, string text) => (Path, Text) = (path, text);

    /// <summary>Relative to the checkout.</summary>
    public string Path { get; }

    public string Text { get; }

    /// <summary>The type that the file holds: its name up to the first dot, as a partial class's parts are named.</summary>
    public string TypeName => System.IO.Path.GetFileName(Path).Split('.')[0];

    /// <summary>Every C# file under the source folders, except what the build makes.</summary>
    public static SourceFile[] Under(params string[] folders) =>
    [
        .. folders.Select(folder => System.IO.Path.Combine(Checkout.Root, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Where(path => !path.Contains("/bin/") && !path.Contains("/obj/"))
            .Order(StringComparer.Ordinal)
            .Select(path => new SourceFile(System.IO.Path.GetRelativePath(Checkout.Root, path), File.ReadAllText(path))),
    ];

    /// <summary>A file that a test writes, to show that a check catches what it is for.</summary>
    public static SourceFile Of(string path, string text) => new(path, text);

    /// <summary>Where in the file a position is, as "path:line".</summary>
    public string Where(int index) => $"{Path}:{Text.AsSpan(0, index).Count('\n') + 1}";

    /// <summary>The calls of members whose names match the pattern, as <c>receiver.Name(...)</c>, <c>Name(...)</c> or <c>new Name(...)</c>.</summary>
    public IEnumerable<SourceCall> Calls(string namePattern)
    {
        foreach (Match match in Regex.Matches(Text, $@"(?<![\w""])(?<name>{namePattern})\s*(?:<[^<>()]*(?:<[^<>()]*>[^<>()]*)*>)?\s*\("))
        {
            int open = match.Index + match.Length - 1;
            if (ReadArguments(open) is { } arguments)
            {
                yield return new SourceCall(this, match.Index, ReadReceiver(match.Index), match.Groups["name"].Value, arguments);
            }
        }
    }

    /// <summary>The arguments of the parenthesis that opens there, split at the commas of its own level.</summary>
    private string[]? ReadArguments(int open)
    {
        List<string> arguments = [];
        int depth = 0, start = open + 1;
        for (int i = open; i < Text.Length; i++)
        {
            switch (Text[i])
            {
                case '"':
                    i = SkipString(i);
                    break;
                case '\'':
                    i = Text.IndexOf('\'', i + (Text[i + 1] == '\\' ? 3 : 2));
                    break;
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' or ']' or '}':
                    if (--depth == 0)
                    {
                        arguments.Add(Text[start..i].Trim());
                        return arguments is [""] ? [] : [.. arguments];
                    }

                    break;
                case ',' when depth == 1:
                    arguments.Add(Text[start..i].Trim());
                    start = i + 1;
                    break;
            }
        }

        return null;
    }

    private int SkipString(int quote)
    {
        bool verbatim = quote > 0 && Text[quote - 1] == '@';
        for (int i = quote + 1; i < Text.Length; i++)
        {
            if (Text[i] == '\\' && !verbatim)
            {
                i++;
            }
            else if (Text[i] == '"')
            {
                return i;
            }
        }

        return Text.Length;
    }

    /// <summary>What stands before <c>.Name(</c>: names, member accesses, calls and <c>new</c>; empty for a bare call.</summary>
    private string ReadReceiver(int nameIndex)
    {
        int end = nameIndex;
        while (end > 0 && Text[end - 1] is '.' or '?')
        {
            end--;
        }

        if (end == nameIndex)
        {
            return Text[Math.Max(0, nameIndex - 4)..nameIndex] == "new " ? "new" : "";
        }

        int start = end;
        while (start > 0)
        {
            char c = Text[start - 1];
            if (char.IsLetterOrDigit(c) || c is '_' or '.' or '?')
            {
                start--;
            }
            else if (c == ')')
            {
                start = Text.LastIndexOf('(', start - 1) is var open and >= 0 ? open : 0;
            }
            else
            {
                break;
            }
        }

        if (Regex.IsMatch(Text[..start], @"\bnew\s+$"))
        {
            start = Text.LastIndexOf("new", start, StringComparison.Ordinal);
        }

        return Text[start..end].Trim();
    }
}
