using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halden.Engine;

/// <summary>The file behind <see cref="StoredSettings"/>: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal sealed class SettingsFile(string path)
{
    private readonly Lock writing = new();
    private long writtenVersion;
    private bool warned;

    /// <summary>Reads the values. A damaged file is kept under another name, and its sound values are still used.</summary>
    public Dictionary<string, object> Read()
    {
        var values = new Dictionary<string, object>();
        try
        {
            if (File.Exists(path) && !TryParse(File.ReadAllBytes(path), values))
            {
                SetAside();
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
                if (!warned)
                {
                    warned = true;
                    EngineLog.Warning($"The data folder can't be written, so progress won't be kept: {exception.Message}");
                }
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

    private void SetAside()
    {
        string aside = path + ".damaged";
        for (int attempt = 2; File.Exists(aside); attempt++)
        {
            aside = $"{path}.damaged{attempt}";
        }

        File.Move(path, aside);
        EngineLog.Warning($"The settings file is damaged and was set aside as {aside}.");
    }
}
