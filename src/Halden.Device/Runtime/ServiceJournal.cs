using System.Globalization;
using System.Text.Json;

namespace Halden.Device;

/// <summary>
/// The file in which stand-ins note what they were asked to send, one JSON object a line. Keys and tokens never belong in
/// it. Any thread may write, and writing never throws nor waits: the lines go to the disk's writer in the order they come.
/// </summary>
public static class ServiceJournal
{
    public const string FileName = "services.jsonl";

    /// <summary>When the file would grow beyond this, its older half is dropped.</summary>
    public const int MaxBytes = 1_000_000;

    // However long the disk takes, a reader doesn't wait for good for lines that never come.
    private static readonly TimeSpan ReadPatience = TimeSpan.FromSeconds(30);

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

    /// <summary>
    /// The entries in the file, oldest first: those of one service, or all. A line that isn't whole is skipped. It waits for
    /// the lines handed over before it to be written, so it is for tools and tests, not for a frame.
    /// </summary>
    public static List<JournalEntry> Read(string? service = null)
    {
        _ = DiskWriter.WaitUntilWritten(ReadPatience);
        lock (Gate)
        {
            return [.. (File.Exists(FilePath) ? File.ReadLines(FilePath) : [])
                .Select(Parse)
                .OfType<JournalEntry>()
                .Where(entry => service == null || entry.Service == service)];
        }
    }

    private static JournalEntry? Parse(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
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
        if (line.Length <= MaxBytes / 2)
        {
            string path = FilePath;
            DiskWriter.Write(path, () => AppendWhole(path, line));
        }
    }

    /// <summary>
    /// Adds the line after the last whole one, and takes it back when it can't be written whole, as on a full disk, so that
    /// a reader of the file finds whole lines only.
    /// </summary>
    private static void AppendWhole(string path, byte[] line)
    {
        // Only a reader takes the lock besides the writer, so that it never reads the file while the older half is dropped.
        lock (Gate)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);
            byte[] newerHalf;
            using (var file = SafeFile.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite))
            {
                long end = WholeLinesEnd(file);
                if (end + line.Length <= MaxBytes)
                {
                    try
                    {
                        file.SetLength(end);
                        file.Position = end;
                        file.Write(line);
                    }
                    catch
                    {
                        file.SetLength(end);
                        throw;
                    }

                    return;
                }

                newerHalf = ReadBefore(file, end, MaxBytes / 2);
                newerHalf = newerHalf[(newerHalf.AsSpan().IndexOf((byte)'\n') + 1)..];
            }

            SafeFile.Replace(path, [.. newerHalf, .. line]);
        }
    }

    /// <summary>Where the last whole line ends: a line is whole once its line break is written.</summary>
    private static long WholeLinesEnd(FileStream file)
    {
        long length = file.Length;
        if (length == 0 || ReadBefore(file, length, 1)[0] == '\n')
        {
            return length;
        }

        // No line is longer than half the file.
        byte[] tail = ReadBefore(file, length, MaxBytes);
        return length - tail.Length + tail.AsSpan().LastIndexOf((byte)'\n') + 1;
    }

    /// <summary>At most the given number of bytes that come before the end.</summary>
    private static byte[] ReadBefore(FileStream file, long end, int most)
    {
        byte[] bytes = new byte[Math.Min(end, most)];
        file.Position = end - bytes.Length;
        file.ReadExactly(bytes);
        return bytes;
    }
}
