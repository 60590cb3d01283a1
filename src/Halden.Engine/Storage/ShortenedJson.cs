namespace Halden.Engine;

/// <summary>
/// Copies JSON text of any length from a stream into a bounded buffer, leaving out every string longer than a value may
/// sanely be, so that what is left of a huge file can be salvaged without ever holding the whole of it.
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
        bool isInString = false, isEscaped = false, isLeftOut = false;
        long start = 0;
        for (int read; kept.Length < limit && (read = source.Read(buffer)) > 0;)
        {
            foreach (byte next in buffer.AsSpan(0, read))
            {
                if (!isInString)
                {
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
