/*
 * Init parses the stored text into an ordered map, reads are answered from that map, and Save
 * joins it back into one text. Values are held as text: the typed setters format theirs and go
 * through SetString, and the typed getters parse what Find returns. Changes only mark the map
 * dirty, so they are lost unless Save runs.
 */
using System.Globalization;

namespace Vorn;

/// <summary>Keeps the whole record in one stored setting, as in <c>|key:1|other:7</c>.</summary>
public sealed class DataRecord_Default : IDataRecord
{
    private const string SETTING_KEY = "DataRecord";
    private const char ENTRY_MARK = '|';
    private const char VALUE_MARK = ':';

    private readonly OrderedDictionary<string, RecordCell> m_DataMap = [];
    private bool m_IsMapDirty;

    public void Init()
    {
        m_DataMap.Clear();
        foreach (string piece in StoredSettings.GetString(SETTING_KEY).Split(ENTRY_MARK, StringSplitOptions.RemoveEmptyEntries))
        {
            // The limit of 2 cuts at the first colon only, so "t:12:30" gives key "t" and value
            // "12:30". Of duplicate keys the first wins.
            if (piece.Split(VALUE_MARK, 2) is not [var key, var value] || !m_DataMap.TryAdd(key, new RecordCell(key, value)))
            {
                Log.w("DataRecord Skip Malformed Entry:" + piece);
            }
        }
    }

    public void Reset()
    {
        m_DataMap.Clear();
        // The stored text stays as it was until the next Save writes the empty map.
        m_IsMapDirty = true;
    }

    public void Save()
    {
        if (m_IsMapDirty)
        {
            StoredSettings.SetString(SETTING_KEY, string.Concat(m_DataMap.Values.Select(cell => cell.storedForm)));
            StoredSettings.Save();
            m_IsMapDirty = false;
        }
    }

    /// <summary>
    /// Any stored text but "1" reads as false; the default serves only a missing key.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => Find(key) is { } text ? text == "1" : defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key) ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Find(key) is { } text ? Helper.String2Float(text) : defaultValue;

    public int GetInt(string key, int defaultValue = 0) => Find(key) is { } text ? Helper.String2Int(text) : defaultValue;

    /// <summary>Refuses, with an error, a key that holds '|' or ':' and a value that holds '|'.</summary>
    public void SetString(string key, string? value)
    {
        value ??= "";
        // Either mark in a key, or '|' in a value, would make Init cut the entry in the wrong
        // place.
        if (key.AsSpan().ContainsAny(ENTRY_MARK, VALUE_MARK) || value.Contains(ENTRY_MARK))
        {
            Log.e("DataRecord Can Not Store Entry:" + key);
            return;
        }

        m_DataMap[key] = new RecordCell(key, value);
        m_IsMapDirty = true;
    }

    public void SetBool(string key, bool value) => SetString(key, value ? "1" : "0");

    /// <summary>
    /// The invariant culture writes 1.5 as "1.5" on every machine, never "1,5".
    /// </summary>
    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing key counts as 0, so adding 5 stores "5".
    /// </summary>
    public void AddInt(string key, int offset) => SetInt(key, GetInt(key) + offset);

    public string GetLocalFilePath() => FilePath.GetPersistentPath("Record/") + "dataRecord.bin";

    public void OnApplicationQuit() => Save();

    /// <summary>
    /// Null means the key is missing; an empty text is a stored value and does not bring in the
    /// default.
    /// </summary>
    private string? Find(string key) => m_DataMap.TryGetValue(key, out var cell) ? cell.m_Value : null;

    private readonly record struct RecordCell(string m_Key, string m_Value)
    {
        public string storedForm => $"{ENTRY_MARK}{m_Key}{VALUE_MARK}{m_Value}";
    }
}
