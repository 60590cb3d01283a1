using System.Text;
using System.Text.RegularExpressions;

namespace Vorn;

/// <summary>Fills the placeholders of a text with their current values. A key includes its angle brackets.</summary>
public sealed partial class RegexHelper
{
    private readonly StringBuilder m_Builder = new();
    private readonly Dictionary<string, KeyProcess> m_KeyProcess = [];

    public delegate string KeyProcess();

    [GeneratedRegex("<([^<]*)>")]
    private static partial Regex m_Regex { get; }

    public void RegisterKeyProcess(string key, KeyProcess process)
    {
        if (!m_KeyProcess.TryAdd(key, process))
        {
            Log.w("Already Register Key Process:" + key);
        }
    }

    public void UnRegisterKeyProcess(string key) => m_KeyProcess.Remove(key);

    public void RemoveAllKeyProcess() => m_KeyProcess.Clear();

    /// <summary>Placeholders are looked for in the raw text only, and one that isn't registered stays as it is.</summary>
    public string? ProcessString(string? rawValue)
    {
        if (rawValue == null)
        {
            return null;
        }

        // The values come first, because a callback may use this helper and with it the builder.
        var values = m_Regex.Matches(rawValue).Select(match => (key: match.Value, value: Key2Value(match.Value))).ToList();
        m_Builder.Clear().Append(rawValue);
        values.ForEach(found => m_Builder.Replace(found.key, found.value));
        return m_Builder.ToString();
    }

    public string Key2Value(string key) => m_KeyProcess.TryGetValue(key, out var process) ? process() : key;
}
