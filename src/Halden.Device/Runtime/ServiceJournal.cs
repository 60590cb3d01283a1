using System.Globalization;
using System.Text.Json;

namespace Halden.Device;

/// <summary>
/// The file in which stand-ins note what they were asked to send, one JSON object a line. Keys and tokens never belong in
/// it. Any thread may write, and writing never throws.
/// </summary>
public static class ServiceJournal
{
    public const string FileName = "services.jsonl";

    /// <summary>When the file would grow beyond this, its older half is dropped.</summary>
    public const int MaxBytes = 1_000_000;

    private static readonly Lock Gate = new();

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static void Record(string service, string call, string? name = null, params ReadOnlySpan<(string, object?)> values)
    {
        var texts = new Dictionary<string, string?>();
        foreach (var (key, value) in values)
        {
            texts[key] = value == null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
        }

        Append(Serialize(new JournalEntry(service, call, name ?? "", texts)));
    }

    public static void Record<T>(string service, string call, string? name, IEnumerable<KeyValuePair<string, T>>? values) =>
        Record(service, call, name, [.. (values ?? []).Select(pair => (pair.Key, (object?)pair.Value))]);

    /// <summary>The entries in the file, oldest first: those of one service, or all.</summary>
    public static List<JournalEntry> Read(string? service = null)
    {
        lock (Gate)
        {
            return [.. (File.Exists(FilePath) ? File.ReadLines(FilePath) : [])
                .Select(line => JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web))
                .OfType<JournalEntry>()
                .Where(entry => service == null || entry.Service == service)];
        }
    }

    private static byte[] Serialize(JournalEntry entry)
    {
        var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("service", entry.Service);
            json.WriteString("call", entry.Call);
            json.WriteString("name", entry.Name);
            json.WriteStartObject("values");
            foreach (var (key, value) in entry.Values)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.ToArray();
    }

    private static void Append(byte[] line)
    {
        lock (Gate)
        {
            try
            {
                if (line.Length <= MaxBytes / 2)
                {
                    MakeRoomFor(line.Length);
                    File.AppendAllBytes(FilePath, line);
                }
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                SafeFile.WarnOfUnwritableData(failure);
            }
        }
    }

    private static void MakeRoomFor(int bytes)
    {
        var file = new FileInfo(FilePath);
        file.Directory?.Create();
        if (file.Exists && file.Length + bytes > MaxBytes)
        {
            var newerHalf = File.ReadAllBytes(FilePath).AsSpan(^(MaxBytes / 2));
            SafeFile.Replace(FilePath, newerHalf[(newerHalf.IndexOf((byte)'\n') + 1)..]);
        }
    }
}
