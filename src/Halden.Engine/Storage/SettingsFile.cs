using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Halden.Engine;

/// <summary>The file behind <see cref="StoredSettings"/>: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal sealed partial class SettingsFile(string path)
{
    /// <summary>The longest text that salvage keeps, far more than any value that the game stores.</summary>
    private const int LongestValue = 64 << 10;

    private readonly Lock writing = new();
    private long writtenVersion;

    public string Path => path;

    // A value counts only when something follows it, because a number that was cut short is still a number; spaces or tabs
    // may stand between, as an editor leaves them.
    [GeneratedRegex("""(?<floats>"floats": *\{)|"([^"\\\n]|\\.)*": *(?<value>"([^"\\\n]|\\.)*"|[-+.\deE]+(?=[ \t]*[,}\r\n]))""")]
    private static partial Regex Legible { get; }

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
    /// to read whole, and writes them as a sound file.
    /// </summary>
    private static byte[]? Salvage(Stream source)
    {
        byte[] content = ShortenedJson.Read(source, (int)SafeFile.StoredFileLimit, LongestValue);
        var values = new Dictionary<string, object>();
        TryParse(content, values);
        string numbers = "ints";
        foreach (Match found in Legible.Matches(Encoding.UTF8.GetString(content)))
        {
            if (found.Groups["floats"].Success)
            {
                numbers = "floats";
            }
            else
            {
                string section = found.Groups["value"].ValueSpan[0] == '"' ? "strings" : numbers;
                TryParse(Encoding.UTF8.GetBytes($"{{\"{section}\": {{{found.Value}}}}}"), values);
            }
        }

        return values.Count > 0 ? Encode(values) : null;
    }
}
