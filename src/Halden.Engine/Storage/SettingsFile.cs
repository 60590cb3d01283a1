using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Halden.Engine;

/// <summary>The file behind <see cref="StoredSettings"/>: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal sealed partial class SettingsFile(string path)
{
    private readonly Lock writing = new();
    private long writtenVersion;

    // A value counts only when something follows it, because a number that was cut short is still a number.
    [GeneratedRegex("""(?<floats>"floats": *\{)|"([^"\\\n]|\\.)*": *(?<value>"([^"\\\n]|\\.)*"|[-+.\deE]+(?=[,}\r\n]))""")]
    private static partial Regex Legible { get; }

    /// <summary>Reads the values. A damaged file is kept under another name, and its sound values are still used.</summary>
    public Dictionary<string, object> Read()
    {
        var values = new Dictionary<string, object>();
        try
        {
            if (File.Exists(path) && File.ReadAllBytes(path) is var content && !TryParse(content, values))
            {
                Salvage(content, values);

                // What can't be set aside isn't overwritten either.
                writtenVersion = SafeFile.SetAside(path) ? 0 : long.MaxValue;
                Write(Encode(values), version: 0);
            }
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // It may be sound and only out of reach, so it must not be overwritten.
            writtenVersion = long.MaxValue;
            EngineLog.Warning($"The settings can't be read, so progress won't be kept: {exception.Message}");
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

    /// <summary>Any thread may write; content older than what is already on disk is dropped.</summary>
    public void Write(byte[] content, long version)
    {
        lock (writing)
        {
            try
            {
                if (version >= writtenVersion)
                {
                    SafeFile.Replace(path, content);
                    writtenVersion = version;
                }
            }
            catch (Exception exception) when (SafeFile.IsFileFailure(exception))
            {
                SafeFile.WarnOfUnwritableData(exception);
            }
        }
    }

    private static bool TryParse(byte[] content, Dictionary<string, object> values)
    {
        try
        {
            // Only the parser of streams passes over the byte order mark that some editors write.
            return JsonNode.Parse(new MemoryStream(content)) is JsonObject root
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

    /// <summary>Picks the entries that are still whole out of a file that is no JSON any more.</summary>
    private static void Salvage(byte[] content, Dictionary<string, object> values)
    {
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
    }
}
