using Vorn;

namespace Halden.Game;

/// <summary>Reads the game's tables at start-up; the start-up chain waits for <see cref="isTableLoadFinish"/>.</summary>
public class TableModule : AbstractModule
{
    private bool m_IsTableLoadFinish;

    public bool isTableLoadFinish => m_IsTableLoadFinish;

    public static string FormatTableName(string rawName, string key) => TDLanguageTable.FormatTableName(rawName, key);

    /// <summary>Reads the language table from the file of that prefix; without such a file it ends up empty.</summary>
    public void SwitchLanguage(string key)
    {
        var table = new TDTableMetaData(TDLanguageTable.Parse, FormatTableName(TDLanguage.schema.fileName, key));
        m_IsTableLoadFinish = false;
        actor?.StartRoutine(TableMgr.S.ReadAll([table], OnLanguageSwitchLoadFinish));
    }

    protected override void OnComAwake()
    {
        InitPreLoadTableMetaData();
        InitDelayLoadTableMetaData();
        m_IsTableLoadFinish = false;
        actor?.StartRoutine(TableMgr.S.PreReadAll(OnTableLoadFinish));
    }

    private static void InitPreLoadTableMetaData() => TableConfig.preLoadTableArray =
    [
        TDConstTable.metaData,
        TDLanguageTable.GetLanguageMetaData(),
        TDSocialAdapterTable.metaData,
        TDAdConfigTable.metaData,
        TDAdPlacementTable.metaData,
        TDAdNativeViewTable.metaData,
        TDAppConfigTable.metaData,
        TDRemoteConfigTable.metaData,
    ];

    private static void InitDelayLoadTableMetaData() => TableConfig.delayLoadTableArray = [];

    private void OnTableLoadFinish()
    {
        TDConstTable.InitArrays(typeof(ConstType));
        m_IsTableLoadFinish = true;

        // At error level, so that the number of ad units shows in the log of every build.
        Log.e(TDAdConfigTable.count);
    }

    private void OnLanguageSwitchLoadFinish()
    {
        m_IsTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        EventSystem.S.Send(EventID.OnLanguageTableSwitchFinish);
    }
}
