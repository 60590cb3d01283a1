namespace Halden.Engine;

/// <summary>
/// Copies JSON text of any length from a stream into a bounded buffer, leaving out every string longer than a value may
/// sanely be and the bulk of blank space, so that what is left of a huge file can be salvaged without ever holding the whole
/// of it.
/// </summary>
internal static class ShortenedJson
{
    /// <summary>Stands where a string was left out. It is no JSON value, so the entry that held the string is damaged.</summary>
    private const byte LeftOut = (byte)'#';

    /// <param name="limit">The most bytes kept; the rest of the text is dropped.</param>
    /// <param name="longestString">The most bytes that a string may have between its quotes.</param>
    public static byte[] Read(Stream source, int limit, int longestString)
    {
        var kept = new MemoryStream();
        byte[] buffer = new byte[1 << 16];
        bool isInString = false, isEscaped = false, isLeftOut = false, hasKeptBlank = false, hasKeptBreak = false;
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

                    continue;
                }

                if (!isInString)
                {
                    hasKeptBlank = hasKeptBreak = false;
                    isInString = next == '"';
                    start = kept.Length;
                    Keep(next);
                    continue;
                }

                bool ends = !isEscaped && next == '"';
                isEscaped = !isEscaped && next == '\\';
                if (!isLeftOut)
                {
                    Keep(next);
                    if (kept.Length - start > longestString + 2)
                    {
                        kept.SetLength(start);
                        Keep(LeftOut);
                        isLeftOut = true;
                    }
                }

                if (ends)
                {
                    isInString = isLeftOut = false;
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
