using System.Buffers;

namespace Halden.Engine;

/// <summary>
/// Finds the entries <c>"key": value</c> that are still whole in JSON text of any length and any damage, in one pass that
/// holds no more than a few texts of it. A value is a string, or a number that a comma, a closing brace or a line break
/// ends, since a number that was cut short is still a number; a number belongs to the section that was named last. Any
/// quote that no backslash escapes may open a key, so a lost or stray quote costs only the entries beside it; a text longer
/// than a value may sanely be is left out, with the entry that holds it.
/// </summary>
internal sealed class LegibleEntries
{
    /// <summary>What may stand in a number, much as a number would be written, so that its parser judges the rest.</summary>
    private static readonly SearchValues<char> NumberMarks = SearchValues.Create("-+.0123456789eE");

    /// <summary>What still matters in a text that can't be a key or a value any more: where it ends.</summary>
    private static readonly SearchValues<char> Ends = SearchValues.Create("\"\\");

    /// <summary>Stands for a text past the end of the file.</summary>
    private static readonly Text None = new(0) { IsWhole = false, Kind = Between.Nothing };

    /// <summary>
    /// The texts since the oldest key that is still being judged, by the quote that ends each: that key, what follows it
    /// and the value, and the text being read.
    /// </summary>
    private readonly Text[] texts;

    private readonly Found found;
    private Text current;
    private bool isEscaped;

    /// <summary>How many quotes that open or close a text have been read.</summary>
    private long quotes;

    /// <summary>The quote that may open the next key; those before it have been judged.</summary>
    private long candidate;

    private string numbers = "ints";

    private LegibleEntries(int longest, Found found)
    {
        this.found = found;
        texts = [new(longest), new(longest), new(longest), new(longest)];
        current = texts[0];
    }

    /// <summary>Takes an entry as it is written in the file.</summary>
    /// <param name="section">"ints", "floats" or "strings": where the value belongs by its kind and the section it stands in.</param>
    /// <param name="key">The key between its quotes, escapes as written.</param>
    /// <param name="value">A number, or what stands between the quotes of a string, as written.</param>
    public delegate void Found(string section, ReadOnlySpan<char> key, ReadOnlySpan<char> value, bool isString);

    /// <summary>What stands between a key's closing quote and the next quote, judged as it is read.</summary>
    private enum Between
    {
        BeforeColon,
        AfterColon,
        InNumber,
        AfterNumber,

        /// <summary>A colon, blank space if any, and then the quote of a string value.</summary>
        Colon,

        /// <summary>A colon and a whole number.</summary>
        Number,

        /// <summary>A colon and an opening brace, perhaps on the next line, as a section of the file begins.</summary>
        Section,

        Nothing,
    }

    /// <summary>Reads <paramref name="source"/> to its end and gives each entry that it finds, in the file's order.</summary>
    /// <param name="longest">The most UTF-8 bytes that a key, a string value or a number may have.</param>
    public static void Read(TextReader source, int longest, Found found)
    {
        var reader = new LegibleEntries(longest, found);
        char[] buffer = new char[1 << 16];
        for (int read; (read = source.Read(buffer)) > 0;)
        {
            reader.Scan(buffer.AsSpan(0, read));
        }

        reader.EndText(isClosed: false);
        reader.Judge(isAtEnd: true);
    }

    private void Scan(ReadOnlySpan<char> chunk)
    {
        for (int at = 0; at < chunk.Length; at++)
        {
            // Once a text can't be a key or a value and what follows the key before it is judged, only its end matters; this
            // passes over a huge text in bulk.
            if (!isEscaped && !current.IsWhole && current.Kind >= Between.Colon)
            {
                int end = chunk[at..].IndexOfAny(Ends);
                if (end < 0)
                {
                    return;
                }

                at += end;
            }

            char next = chunk[at];
            if (next == '"' && !isEscaped)
            {
                EndText(isClosed: true);
                Judge(isAtEnd: false);
                continue;
            }

            isEscaped = next == '\\' && !isEscaped;
            current.Add(next);
            if (current.Kind < Between.Colon)
            {
                current.Kind = Follow(current, next);
            }
        }
    }

    private static Between Follow(Text text, char next)
    {
        bool isBlank = next is ' ' or '\t';
        bool isBreak = next is '\r' or '\n';
        var state = text.Kind;
        text.HasCrossedLine |= isBreak && state is Between.BeforeColon or Between.AfterColon;
        switch (state)
        {
            case Between.BeforeColon:
                return isBlank || isBreak ? state : next == ':' ? Between.AfterColon : Between.Nothing;
            case Between.AfterColon when next == '{':
                return Between.Section;
            case Between.AfterColon when NumberMarks.Contains(next):
                (text.NumberStart, text.NumberLength) = (text.Length - 1, 1);
                return text.IsWhole && !text.HasCrossedLine ? Between.InNumber : Between.Nothing;
            case Between.AfterColon:
                return isBlank || isBreak ? state : Between.Nothing;
            case Between.InNumber when NumberMarks.Contains(next):
                text.NumberLength++;
                return text.IsWhole ? state : Between.Nothing;
            default:
                return isBlank ? Between.AfterNumber : next is ',' or '}' || isBreak ? Between.Number : Between.Nothing;
        }
    }

    /// <summary>Settles what the text that a quote, or the end of the file, has just ended holds, and begins the next.</summary>
    private void EndText(bool isClosed)
    {
        current.IsClosed = isClosed;
        current.Kind = current.Kind switch
        {
            Between.AfterColon when isClosed && !current.HasCrossedLine => Between.Colon,
            Between.Number or Between.Section => current.Kind,
            _ => Between.Nothing,
        };
        if (isClosed)
        {
            current = texts[++quotes % texts.Length];
            current.Begin();
        }
    }

    /// <summary>Judges each quote in turn as the opening of a key, as far as the texts read so far tell.</summary>
    private void Judge(bool isAtEnd)
    {
        while (candidate < quotes)
        {
            if (At(candidate + 1, isAtEnd) is not { } key || At(candidate + 2, isAtEnd) is not { } after)
            {
                return;
            }

            Text? value = null;
            if (key.IsKey && after.Kind == Between.Colon && (value = At(candidate + 3, isAtEnd)) == null)
            {
                return;
            }

            candidate += (key.IsKey, after.Kind) switch
            {
                (false, _) => 1,
                (_, Between.Section) when key.Content is "ints" or "floats" => OpenSection(key.Content.ToString()),
                (_, Between.Number) => Take(numbers, key, after.Number, isString: false),
                (_, Between.Colon) when value!.IsKey => Take("strings", key, value.Content, isString: true),
                _ => 1,
            };
        }
    }

    /// <summary>The text that the given quote ends; a text past the end is none. Null when it hasn't been read whole.</summary>
    private Text? At(long index, bool isAtEnd) =>
        index < quotes || (isAtEnd && index == quotes) ? texts[index % texts.Length]
        : isAtEnd ? None
        : null;

    /// <returns>How many quotes the section's name and the text after it took.</returns>
    private int OpenSection(string name)
    {
        numbers = name;
        return 2;
    }

    /// <returns>How many quotes the entry took.</returns>
    private int Take(string section, Text key, ReadOnlySpan<char> value, bool isString)
    {
        found(section, key.Content, value, isString);
        return isString ? 4 : 2;
    }

    /// <summary>One text between two quotes, kept only while it may still be a key or a value.</summary>
    private sealed class Text(int longest)
    {
        private readonly char[] chars = new char[longest];
        private int bytes;

        /// <summary>It has no line break and no more bytes than a value may have, so far.</summary>
        public bool IsWhole { get; set; } = true;

        /// <summary>A quote ended it, rather than the end of the file.</summary>
        public bool IsClosed { get; set; }

        public Between Kind { get; set; }

        public bool HasCrossedLine { get; set; }

        public int Length { get; private set; }

        public int NumberStart { get; set; }

        public int NumberLength { get; set; }

        public bool IsKey => IsWhole && IsClosed;

        public ReadOnlySpan<char> Content => chars.AsSpan(0, Length);

        public ReadOnlySpan<char> Number => chars.AsSpan(NumberStart, NumberLength);

        public void Begin()
        {
            (bytes, Length, IsWhole, IsClosed, Kind, HasCrossedLine) = (0, 0, true, false, Between.BeforeColon, false);
        }

        public void Add(char next)
        {
            if (IsWhole)
            {
                bytes += next < 0x80 ? 1 : next < 0x800 || char.IsSurrogate(next) ? 2 : 3;
                IsWhole = next != '\n' && bytes <= chars.Length;
                if (IsWhole)
                {
                    chars[Length++] = next;
                }
            }
        }
    }
}
