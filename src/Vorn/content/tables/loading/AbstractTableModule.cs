namespace Vorn;

/// <summary>The base of a table module that also reads the language table again whenever the language changes.</summary>
public abstract class AbstractTableModule : AbstractModule
{
    private bool m_IsTableLoadFinish;

    public bool isTableLoadFinish => m_IsTableLoadFinish;

    public static string FormatTableName(string rawName, string key) => TDLanguageTable.FormatTableName(rawName, key);

    /// <summary>Reads the language table again. Its file follows the language manager's prefix, not the argument.</summary>
    public void SwitchLanguage(int key)
    {
        m_IsTableLoadFinish = false;
        ReloadTable([TDLanguageTable.GetLanguageMetaData()], OnLanguageSwitchLoadFinish);
    }

    public void ReloadTable(TDTableMetaData[] tables, Action? callback) => actor?.StartRoutine(TableMgr.S.ReadAll(tables, callback));

    protected override void OnComAwake()
    {
        InitPreLoadTableMetaData();
        m_IsTableLoadFinish = false;
        actor?.StartRoutine(TableMgr.S.PreReadAll(HandleTableLoadFinish));
        EventSystem.S.Register(EngineEventID.OnLanguageChange, OnLanguageSwitch);
    }

    protected virtual void OnTableLoadFinish()
    {
    }

    /// <summary>Fills <see cref="TableConfig.preLoadTableArray"/>.</summary>
    protected virtual void InitPreLoadTableMetaData()
    {
    }

    private void HandleTableLoadFinish()
    {
        OnTableLoadFinish();
        m_IsTableLoadFinish = true;
    }

    private void OnLanguageSwitch(int key, params object[] args) => SwitchLanguage(I18Mgr.S.language);

    private void OnLanguageSwitchLoadFinish()
    {
        m_IsTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        AutoTranslation.ReTranslationAll();
        EventSystem.S.Send(EngineEventID.OnLanguageTableSwitchFinish);
    }
}
