namespace Halden.Engine;

/// <summary>
/// Copies JSON text of any length from a stream into a bounded buffer, leaving out every string or bare text, such as a
/// number, longer than a value may sanely be and the bulk of blank space, so that what is left of a huge file can be
/// salvaged without ever holding the whole of it.
/// </summary>
internal static class ShortenedJson
{
    /// <summary>Stands where a text was left out. It is no JSON value, so the entry that held the text is damaged.</summary>
    private const byte LeftOut = (byte)'#';

    /// <param name="limit">The most bytes kept; the rest of the text is dropped.</param>
    /// <param name="longestString">The most bytes that a string may have between its quotes, or a bare text in all.</param>
    public static byte[] Read(Stream source, int limit, int longestString)
    {
        var kept = new MemoryStream();
        byte[] buffer = new byte[1 << 16];
        bool isInString = false, isEscaped = false, isInBare = false, isLeftOut = false;
        bool hasKeptBlank = false, hasKeptBreak = false;
        long start = 0;
        for (int read; kept.Length < limit && (read = source.Read(buffer)) > 0;)
        {
            foreach (byte next in buffer.AsSpan(0, read))
            {
                // Of a run of blank space, one space and one line break at most are kept: they still part and end values
                // as the whole run did, and what can be read after any amount of it fits within the limit.
                if (!isInString && next is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
                {
                    bool isBreak = next is (byte)'\r' or (byte)'\n';
                    if (!hasKeptBreak && (isBreak || !hasKeptBlank))
                    {
                        Keep(next);
                        (hasKeptBlank, hasKeptBreak) = (true, isBreak);
                    }

                    isInBare = false;
                    continue;
                }

                hasKeptBlank = hasKeptBreak = false;
                bool ends = false;
                if (isInString)
                {
                    ends = !isEscaped && next == '"';
                    isEscaped = !isEscaped && next == '\\';
                }
                else
                {
                    // A bare text is a run of what is neither blank nor a mark of JSON: a number, a word, or damage.
                    bool isBare = next is not ((byte)'"' or (byte)'{' or (byte)'}' or (byte)'[' or (byte)']' or (byte)','
                        or (byte)':');
                    if (!(isBare && isInBare))
                    {
                        start = kept.Length;
                        isLeftOut = false;
                    }

                    (isInString, isInBare) = (next == '"', isBare);
                }

                if (!isLeftOut)
                {
                    Keep(next);
                    if (kept.Length - start > longestString + (isInString ? 2 : 0))
                    {
                        kept.SetLength(start);
                        Keep(LeftOut);
                        isLeftOut = true;
                    }
                }

                if (ends)
                {
                    isInString = false;
                }
            }
        }

        return kept.ToArray();

        void Keep(byte next)
        {
            if (kept.Length < limit)
            {
                kept.WriteByte(next);
            }
        }
    }
}
