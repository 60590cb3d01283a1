/*
 * Loads the game's tables through a table module inside a sandbox and checks where rows come from:
 * the shipped package, a downloaded file, or nowhere when the package can't be read. Tests place
 * downloaded files first, then Preload adds the module and waits until its load is finished, and
 * rows are read back through the static table classes. Two tests listen to the log while loading
 * runs, to see on which thread and in which state a table is at that moment. The last two switch
 * the language and read the text from within the announcement event.
 */
using System.Collections.Concurrent;
using Halden.Game;
using Vorn;
using Vorn.Tests.Content;
using static Halden.Tests.Game.Tables.TableFormatTests;

namespace Halden.Tests.Game.Tables;

public class TableLoadingTests
{
    /// <summary>
    /// Exact equality on the queue checks two things at once: a table parsed on the main thread
    /// would be missing from the list, and one parsed out of turn would be misplaced.
    /// </summary>
    [Fact]
    public void The_eight_shipped_tables_load_in_order_off_the_main_thread() => Sandbox.Run(rig =>
    {
        int mainThread = Environment.CurrentManagedThreadId;
        var fromOtherThreads = new ConcurrentQueue<string>();
        // The handler runs on whichever thread writes the log, hence the concurrent queue. Cutting
        // off the success prefix leaves the bare table name, and any other message from a worker
        // would stay whole and fail the comparison.
        EngineLog.Logged += entry =>
        {
            if (Environment.CurrentManagedThreadId != mainThread)
            {
                fromOtherThreads.Enqueue(entry.Message.Replace("Parse Success TD", ""));
            }
        };

        Preload(rig);

        Assert.Equal(
            ["Const", "Language", "SocialAdapter", "AdConfig", "AdPlacement", "AdNativeView", "AppConfig", "RemoteConfig"],
            fromOtherThreads);
        Assert.Equal("ButtonClick", TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON));
        Assert.Equal("Tomorrow", TDLanguageTable.Get("UI_Summon_Tomorrow"));
        Assert.Equal([90, 0], TDRemoteConfigTable.QueryIntList("show_inter_time"));
        Assert.Equal(App.Version, TDAppConfigTable.GetConfigHandler(App.Identifier)?.version);
        // Follows the link between two tables: the placement's first interface name must lead to
        // exactly one ad unit, of type 2 for MainReward and type 1 for MainInter.
        foreach (var (name, adType) in new[] { ("MainReward", 2), ("MainInter", 1) })
        {
            var placement = TDAdPlacementTable.GetData(name);
            Assert.True(placement is { isEnable: true, timeInterval: 0, timeIntervalGroup: -1, maxWaitTime: 0 });
            var unit = Assert.Single(TDAdConfigTable.GetAdDataByInterface(placement.adInterface0));
            Assert.Equal((adType, "brenvik", true), (unit.adType, unit.adPlatform, unit.unitID.Length > 0));
        }

        // A healthy load logs this single error and no warning, so any new complaint during
        // start-up breaks the test.
        Assert.Equal(["2"], rig.Messages(LogKind.Error));
        Assert.Empty(rig.Messages(LogKind.Warning));
    });

    [Fact]
    public void A_downloaded_table_wins_and_a_garbled_one_gives_way_to_the_shipped() => Sandbox.Run(rig =>
    {
        // The column names stand on the third line and the rows follow. All three files have to be
        // in place before Preload, which does the reading.
        Downloaded.File("config/language_en.txt", Bytes("|\n|\nId|Value\nDay|sol\n"));
        Downloaded.File("config/const.txt", [0xff, 9, 0, 10, 0xfe]);
        // The last row has no line break at its end, which draws the warning about a cut file. The
        // complete row before it still counts, so secinter_time gives 7.
        Downloaded.File("config/remote_config.txt", Bytes("|\n|\nId|Value\nsecinter_time|7\ncut|sh"));

        Preload(rig);

        Assert.Equal(("sol", 7), (TDLanguageTable.Get("Day"), TDRemoteConfigTable.QueryInt("secinter_time")));
        // The same value as in the shipped table, so the garbled download was dropped in favour of
        // the package.
        Assert.Equal("ButtonClick", TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON));
        Assert.Contains("Parse table error TDconst", rig.Messages(LogKind.Error));
        Assert.Contains("remote_config.txt is cut short", Assert.Single(rig.Messages(LogKind.Warning)));
    });

    [Fact]
    public void Without_a_readable_package_start_up_goes_on_with_empty_tables() => Sandbox.Run(
        new RigOptions { Assets = { [FilePath.PACKAGE_FILE] = "not a zip" } },
        rig =>
        {
            ResMgr.S.InitResMgr();
            Preload(rig);

            // The package failure is logged first, then eight failed reads, as many as the tables
            // of a normal preload. The load must still reach its finished flag, or the wait in
            // Preload would not end.
            var errors = rig.Messages(LogKind.Error);
            Assert.StartsWith("FileMgr OnSingletonInit==》", errors[0]);
            Assert.Equal((8, "0"), (errors.Count(error => error == "can't open apk"), errors[^1]));
        });

    [Fact]
    public void A_table_that_is_being_read_again_shows_its_old_rows_until_it_is_whole() => Sandbox.Run(rig =>
    {
        // One old row is put in directly, so the snapshot taken during the second read can tell
        // old rows from new ones. The file repeats the key a on purpose, to make the parser log an
        // error halfway.
        TDRemoteConfigTable.Parse(Bytes("\n\nId\nold\n"));
        Downloaded.File("config/remote_config.txt", Bytes("\n\nId\na\na\nb\n"));

        // The complaint about the repeated key comes from the middle of the parse.
        string[] midway = [];
        EngineLog.Logged += entry => midway = entry.Kind == LogKind.Error ? [.. Ids()] : midway;
        bool finished = false;
        // The entry with a null first argument must not stop the run: the table after it is still
        // read and the callback still comes.
        ResMgr.S.PostIEnumerator(TableMgr.S.ReadAll([new(null, "skipped"), TDRemoteConfigTable.metaData], () => finished = true));
        rig.AwaitWorker(() => finished);

        Assert.Equal(["old"], midway);
        Assert.Equal(["a", "b"], Ids());
        Assert.False(TableMgr.S.isLoading);

        static IEnumerable<string> Ids() => TDRemoteConfigTable.dataList.Select(row => row.id);
    });

    [Fact]
    public void Switching_the_language_reads_its_file_and_announces_it() => Sandbox.Run(rig =>
    {
        var module = Preload(rig);
        // Written after the preload, so nothing but the switch can have read it.
        Downloaded.File("config/language_de.txt", Bytes("|\n|\nId|Value\nDay|Tag\n"));
        string? announced = null;
        // Reading the table inside the handler proves the order: the new rows are in place before
        // the event goes out.
        EventSystem.S.Register(EventID.OnLanguageTableSwitchFinish, (_, _) => announced = TDLanguageTable.Get("Day"));

        module.SwitchLanguage("de");
        rig.AwaitWorker(() => module.isTableLoadFinish);
        Assert.Equal("Tag", announced);

        // No worker is awaited here, so the reload is complete when the call returns. The text
        // goes from the German "Tag" back to "d".
        TableMgr.S.ReloadAll();
        Assert.Equal("d", TDLanguageTable.Get("Day"));
    });

    [Fact]
    public void The_frameworks_module_follows_a_change_of_language_and_translates_the_texts_again() => Sandbox.Run(rig =>
    {
        const int afrikaans = 0;
        I18Mgr.S.Init();
        Downloaded.File("config/language_af.txt", Bytes("|\n|\nId|Value\nDay|dag\n"));
        var module = new SceneObject("Game").AddComponent<AbstractActor>().AddCom<LanguageOnlyModule>();
        rig.AwaitWorker(() => module.isTableLoadFinish);
        var label = rig.Build("{Text: {}, AutoTranslation: {m_Key: Day}}", UIMgr.S.uiRoot.panelRoot).RequireComponent<Text>();
        Assert.Equal("d", label.Value);
        // The handler looks at the label, not the table, so the text on screen must already be
        // translated again when the event arrives.
        string? announced = null;
        EventSystem.S.Register(EngineEventID.OnLanguageTableSwitchFinish, (_, _) => announced = label.Value);

        I18Mgr.S.SwitchLanguage(afrikaans);
        rig.AwaitWorker(() => module.isTableLoadFinish);

        Assert.Equal("dag", announced);
    });

    /// <summary>
    /// Initialises the language manager, then adds the module, which starts the load, and returns
    /// after isTableLoadFinish turns true. Files that a test wants read have to exist before this
    /// call.
    /// </summary>
    private static TableModule Preload(Rig rig)
    {
        I18Mgr.S.Init();
        var module = new SceneObject("Game").AddComponent<AbstractActor>().AddCom<TableModule>();
        rig.AwaitWorker(() => module.isTableLoadFinish);
        return module;
    }

    /// <summary>
    /// Narrows the preload to the language table, so the module has nothing else to wait for.
    /// </summary>
    private sealed class LanguageOnlyModule : AbstractTableModule
    {
        protected override void InitPreLoadTableMetaData() => TableConfig.preLoadTableArray = [TDLanguageTable.metaData];
    }
}
