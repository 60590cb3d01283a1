namespace Vorn;

/// <summary>Decides which language the texts are in: the player's choice, or else the system's.</summary>
public sealed class I18Mgr : TSingleton<I18Mgr>
{
    private const string LANGUAGE_KEY = "lan_key";

    private int m_Language = LanguageMap.UNKNOWN;
    private string? m_LanguagePrefix;

    /// <summary>A number of the <see cref="LanguageMap"/>.</summary>
    public int language => m_Language;

    /// <summary>What names the language's table and columns, such as "de". Null until a known language is set.</summary>
    public string? langugePrefix => m_LanguagePrefix;

    public void Init()
    {
        CheckLanguageEnvironment();
        Log.i("Init[I18Mgr]");
    }

    /// <summary>Stores the player's choice and announces it. -1 lets the system's language govern again.</summary>
    public void SwitchLanguage(int language)
    {
        if (language != m_Language)
        {
            StoredSettings.SetInt(LANGUAGE_KEY, language);
            CheckLanguageEnvironment();
            EventSystem.S.Send(EngineEventID.OnLanguageChange);
        }
    }

    private void CheckLanguageEnvironment()
    {
        int chosen = StoredSettings.GetInt(LANGUAGE_KEY, -1);
        int number = chosen >= 0 ? chosen : LanguageMap.FromTag(App.Platform.Language);
        m_Language = number == LanguageMap.UNKNOWN ? LanguageMap.ENGLISH : number;
        m_LanguagePrefix = LanguageMap.CodeOf(m_Language)?.Split('_')[0] ?? m_LanguagePrefix;
    }
}
