namespace Halden.Engine;

/// <summary>
/// Small values that outlive the process. A key holds one int, float or string; asked for as another kind it gives the
/// fallback. Changes are handed to <see cref="DiskWriter"/> at the end of the frame and at quit, so no frame waits for them
/// to be written. Any thread may use it.
/// </summary>
public static class StoredSettings
{
    public const string FileName = "settings.json";

    private static readonly Lock Gate = new();
    private static Dictionary<string, object> values = [];
    private static SettingsFile? file;
    private static long version;
    private static long flushedVersion;

    public static bool Has(string key)
    {
        lock (Gate)
        {
            return values.ContainsKey(key);
        }
    }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no NaN and no infinity, so those are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>Hands the values over to be written now, without waiting for them.</summary>
    public static void Save()
    {
        if (Interlocked.Read(ref version) > 0)
        {
            Flush();
        }
    }

    /// <summary>Hands over what is left and closes the file after it, so that nothing written later reaches it.</summary>
    internal static void Stop()
    {
        Save();
        if (file is { } closing)
        {
            DiskWriter.Write(closing.Path, closing.Close);
        }
    }

    internal static void Start(string dataFolder)
    {
        file = new SettingsFile(Path.Combine(dataFolder, FileName));
        values = file.Read();
    }

    internal static void FlushInBackground()
    {
        if (Interlocked.Read(ref version) != Interlocked.Read(ref flushedVersion))
        {
            Flush();
        }
    }

    // Values that were changed in one frame belong together, so they are copied here, and encoded and written by the writer,
    // where a newer copy takes the place of one that hasn't been written yet.
    private static void Flush()
    {
        if (file is not { } target)
        {
            return;
        }

        lock (Gate)
        {
            var snapshot = new Dictionary<string, object>(values);
            long snapshotVersion = flushedVersion = version;
            DiskWriter.Write(target.Path, () => target.Write(SettingsFile.Encode(snapshot), snapshotVersion), isWhole: true);
        }
    }

    private static T Get<T>(string key, T fallback)
    {
        lock (Gate)
        {
            return values.GetValueOrDefault(key) is T value ? value : fallback;
        }
    }

    private static void Set(string key, object value)
    {
        lock (Gate)
        {
            if (!value.Equals(values.GetValueOrDefault(key)))
            {
                values[key] = value;
                version++;
            }
        }
    }
}
