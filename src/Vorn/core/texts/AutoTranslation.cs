namespace Vorn;

/// <summary>Shows the language table's text for its key in the text component beside it.</summary>
public class AutoTranslation : Behaviour
{
    [Authored] private string m_Key = "";
    private Text? m_Text;
    private object?[]? m_Value;

    public string sKey => m_Key;

    /// <summary>Refreshes the texts of the UI's active objects after a change of language.</summary>
    public static void ReTranslationAll() =>
        UIMgr.S.uiRoot.SceneObject.FindAllInChildren<AutoTranslation>().ForEach(each => each.Translate());

    public void SetKey(string key)
    {
        m_Key = key;
        Translate();
    }

    /// <summary>The key's text is used as a format for the values.</summary>
    public void SetKeyValue(string key, params object?[]? values)
    {
        m_Value = values;
        SetKey(key);
    }

    public virtual void Translate()
    {
        m_Text = m_Text.IfAlive() ?? GetComponent<Text>();
        if (m_Text == null)
        {
            Log.e("Not Find Text Componment On:" + Name);
            return;
        }

        m_Text.Value = m_Value is null or [] ? TDLanguageTable.Get(m_Key) : TDLanguageTable.GetFormat(m_Key, m_Value);
    }

    protected override void OnWake() => Translate();
}
