namespace Vorn;

/// <summary>A key of the remote configuration with its default. Making one registers that default.</summary>
public sealed class FirebaseDataWrap
{
    private readonly string m_Key;
    private readonly object? m_DefaultValue;

    /// <param name="defaultValue">A whole number, a bool, a text or a double.</param>
    public FirebaseDataWrap(string key, object? defaultValue)
    {
        (m_Key, m_DefaultValue) = (key, defaultValue);
        FirebaseRemoteConfigMgr.S.AddDefaultsValue(this);
    }

    public string key => m_Key;

    public object? defaultValue => m_DefaultValue;

    public long defaultValueLong => Convert.ToInt64(m_DefaultValue);

    public bool defaultValueBool => Convert.ToBoolean(m_DefaultValue);

    public string defaultValueString => $"{m_DefaultValue}";

    public double defaultValueDouble => Convert.ToDouble(m_DefaultValue);
}
