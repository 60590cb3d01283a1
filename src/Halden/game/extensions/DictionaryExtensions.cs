/// <summary>Looks a key up where a missing one is no error.</summary>
public static class DictionaryExtensions
{
    public static TValue? TryGetValue<TKey, TValue>(this Dictionary<TKey, TValue> dict, TKey key)
        where TKey : notnull => dict.GetValueOrDefault(key);
}
