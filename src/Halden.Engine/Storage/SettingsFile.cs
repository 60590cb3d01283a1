using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halden.Engine;

/// <summary>The file behind <see cref="StoredSettings"/>: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal sealed class SettingsFile(string path)
{
    /// <summary>The longest text that salvage keeps, far more than any value that the game stores.</summary>
    private const int LongestValue = 64 << 10;

    /// <summary>What <see cref="Encode"/> writes around the entries, and around each: indent, quotes, colon, comma, line break.</summary>
    private const int FileFrame = 128, EntryFrame = 12;

    /// <summary>The longest that an int or a float is written.</summary>
    private const int LongestNumber = 16;

    private readonly Lock writing = new();
    private long writtenVersion;

    public string Path => path;

    /// <summary>
    /// Reads the values. A damaged file is kept under another name, and the previous generation is used; failing that,
    /// the damaged file's sound values.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        var read = SafeFile.ReadNewest(path, Parse, Salvage);
        var values = read.Value ?? [];

        // What can't be set aside isn't overwritten either.
        writtenVersion = read.MayReplace ? 0 : long.MaxValue;
        if (read.IsRecovered)
        {
            Write(Encode(values), version: 0);
        }

        return values;
    }

    public static byte[] Encode(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            WriteSection<int>("ints", writer.WriteNumber);
            WriteSection<float>("floats", writer.WriteNumber);
            WriteSection<string>("strings", writer.WriteString);
            writer.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> writeValue)
            {
                writer.WriteStartObject(name);
                foreach (var (key, value) in values)
                {
                    if (value is T typed)
                    {
                        writeValue(key, typed);
                    }
                }

                writer.WriteEndObject();
            }
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Takes no more writes, so that nothing handed over after the last save of a run puts its values over what a later game
    /// on the same folder has written.
    /// </summary>
    public void Close()
    {
        lock (writing)
        {
            writtenVersion = long.MaxValue;
        }
    }

    /// <summary>Any thread may write; content older than what is already on disk is dropped.</summary>
    public void Write(byte[] content, long version)
    {
        lock (writing)
        {
            try
            {
                if (version >= writtenVersion)
                {
                    SafeFile.Replace(path, content, keepPrevious: true);
                    writtenVersion = version;
                }
            }
            catch (Exception exception) when (SafeFile.IsFileFailure(exception))
            {
                SafeFile.WarnOfUnwritableData(exception);
            }
        }
    }

    private static Dictionary<string, object>? Parse(byte[] content)
    {
        var values = new Dictionary<string, object>();
        return TryParse(content, values) ? values : null;
    }

    private static bool TryParse(byte[] content, Dictionary<string, object> values)
    {
        try
        {
            // Only the parser of streams passes over the byte order mark that some editors write.
            var parsed = WideText(content) is { } text ? JsonNode.Parse(text) : JsonNode.Parse(new MemoryStream(content));
            return parsed is JsonObject root
                && (ReadSection<int>(root["ints"]) & ReadSection<float>(root["floats"]) & ReadSection<string>(root["strings"]));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return false;
        }

        bool ReadSection<T>(JsonNode? section)
            where T : notnull
        {
            bool sound = section is null or JsonObject;
            foreach (var (key, node) in section as JsonObject ?? [])
            {
                if (node is JsonValue value && value.TryGetValue(out T? typed) && (typed is not float number || float.IsFinite(number)))
                {
                    values[key] = typed;
                }
                else
                {
                    sound = false;
                }
            }

            return sound;
        }
    }

    /// <summary>The text of a file that an editor saved as UTF-16 or UTF-32, which its byte order mark tells.</summary>
    /// <exception cref="ArgumentException">The rest doesn't decode.</exception>
    private static string? WideText(byte[] content)
    {
        Encoding? encoding = content switch
        {
            [0xFF, 0xFE, 0, 0, ..] => new UTF32Encoding(bigEndian: false, byteOrderMark: true, throwOnInvalidCharacters: true),
            [0, 0, 0xFE, 0xFF, ..] => new UTF32Encoding(bigEndian: true, byteOrderMark: true, throwOnInvalidCharacters: true),
            [0xFF, 0xFE, ..] => new UnicodeEncoding(bigEndian: false, byteOrderMark: true, throwOnInvalidBytes: true),
            [0xFE, 0xFF, ..] => new UnicodeEncoding(bigEndian: true, byteOrderMark: true, throwOnInvalidBytes: true),
            _ => null,
        };
        return encoding?.GetString(content.AsSpan(encoding.Preamble.Length));
    }

    /// <summary>
    /// Picks the entries that are still whole and of sane size out of a file that is no sound JSON any more, or is too large
    /// to read whole, and writes them as a sound file. The whole file is read, however large, and what is kept of it stays
    /// small enough to be read again: an entry that would make it larger than <see cref="SafeFile.StoredFileLimit"/> is
    /// left out.
    /// </summary>
    private static byte[]? Salvage(Stream source)
    {
        var values = new Dictionary<string, object>();
        var byName = values.GetAlternateLookup<ReadOnlySpan<char>>();
        long size = FileFrame;
        byte[] entry = new byte[2 * Encoding.UTF8.GetMaxByteCount(LongestValue) + 8];
        char[] name = new char[LongestValue];
        using var text = new StreamReader(source, Encoding.UTF8, detectEncodingFromByteOrderMarks: true, bufferSize: 1 << 16);
        LegibleEntries.Read(text, LongestValue, (section, key, value, isString) =>
        {
            if (Decode(entry, name, section, key, value, isString) is var (length, decoded))
            {
                var found = name.AsSpan(0, length);
                long grown = SizeOf(found, decoded) - (byName.TryGetValue(found, out object? kept) ? SizeOf(found, kept) : 0);
                if (size + grown <= SafeFile.StoredFileLimit)
                {
                    byName[found] = decoded;
                    size += grown;
                }
            }
        });

        return values.Count > 0 ? Encode(values) : null;
    }

    /// <summary>
    /// The value of an entry, when it is of the kind that its section holds, as in a sound file, and the length of its key,
    /// which is written into <paramref name="name"/>.
    /// </summary>
    /// <param name="json">Room for the entry as a JSON object.</param>
    private static (int NameLength, object Value)? Decode(
        byte[] json, char[] name, string section, ReadOnlySpan<char> key, ReadOnlySpan<char> value, bool isString)
    {
        int length = 0;
        Put("{\""u8);
        length += Encoding.UTF8.GetBytes(key, json.AsSpan(length));
        Put(isString ? "\": \""u8 : "\": "u8);
        length += Encoding.UTF8.GetBytes(value, json.AsSpan(length));
        Put(isString ? "\"}"u8 : "}"u8);
        try
        {
            var reader = new Utf8JsonReader(json.AsSpan(0, length));
            reader.Read();
            reader.Read();
            int nameLength = reader.CopyString(name);
            reader.Read();
            object? decoded = (section, reader.TokenType) switch
            {
                ("strings", JsonTokenType.String) => reader.GetString(),
                ("ints", JsonTokenType.Number) when reader.TryGetInt32(out int whole) => whole,
                ("floats", JsonTokenType.Number) when reader.TryGetSingle(out float number) && float.IsFinite(number) => number,
                _ => null,
            };
            return decoded != null && reader.Read() && reader.TokenType == JsonTokenType.EndObject ? (nameLength, decoded) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }

        void Put(ReadOnlySpan<byte> bytes)
        {
            bytes.CopyTo(json.AsSpan(length));
            length += bytes.Length;
        }
    }

    /// <summary>The most that an entry takes in what <see cref="Encode"/> writes.</summary>
    private static long SizeOf(ReadOnlySpan<char> key, object value) =>
        EntryFrame + LongestEncoding(key) + (value is string text ? 2 + LongestEncoding(text) : LongestNumber);

    /// <summary>The most bytes that a text is written as: six for a character that is escaped, as all but plain ASCII may be.</summary>
    private static long LongestEncoding(ReadOnlySpan<char> text)
    {
        long length = 0;
        foreach (char next in text)
        {
            length += next is >= ' ' and <= '~' and not ('"' or '\\' or '&' or '\'' or '+' or '<' or '>' or '`') ? 1 : 6;
        }

        return length;
    }
}
