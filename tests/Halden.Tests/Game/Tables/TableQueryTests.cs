/*
 * Feeds small tables straight to the parsers, without files or threads, and checks what the query
 * methods make of their rows. A test calls Parse with bytes, which fills the static table class,
 * then asks that class for values and often compares the log as well. The cases settle how missing
 * rows, unreadable numbers, repeated keys and letter case are treated, since the tables differ in
 * this: a missing constant row is an error, a missing remote setting a warning.
 */
using Halden.Game;
using Vorn;
using static Halden.Tests.Game.Tables.TableFormatTests;

namespace Halden.Tests.Game.Tables;

public class TableQueryTests
{
    /// <summary>
    /// Two lines ahead of the column names, then the names; tests append their rows to this.
    /// </summary>
    private const string Pairs = "|\n|\nId|Value\n";

    [Fact]
    public void Constants_are_found_by_the_names_of_an_enumeration() => Sandbox.Run(rig =>
    {
        // Both rows have the id 7, yet both are found, because the lookup goes by the Key column.
        // InitArrays ties the rows to the enumeration's names and so comes after Parse.
        TDConstTable.Parse(Bytes("||\n||\nId|Key|Value\n7|GAME_TIP_COST|12\n7|SOUND_CANCEL|abc\n"));
        TDConstTable.InitArrays(typeof(ConstType));

        Assert.Equal((12, 12f), (TDConstTable.QueryInt(ConstType.GAME_TIP_COST), TDConstTable.QueryFloat(ConstType.GAME_TIP_COST)));
        // The row exists but "abc" is no number, so the answer is 0 and not the default 5. The
        // default is for a name without a row, such as MAX below.
        Assert.Equal(0, TDConstTable.QueryInt(ConstType.SOUND_CANCEL, 5));
        Assert.Equal("abc", TDConstTable.QueryString(ConstType.SOUND_CANCEL));
        Assert.Equal(5, TDConstTable.QueryInt(ConstType.MAX, 5));
        Assert.Null(TDConstTable.GetData(9));
        Assert.Equal(["Can't find key 9 in TDConst"], rig.Messages(LogKind.Error));
    });

    /// <summary>
    /// The first column is the key whatever its heading says. In the first case the file holds a
    /// backslash and an n, which come out as a line break, and {0} is filled with 3. A third column
    /// is ignored, and a table of one column gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("|\n|\nValue|Id\nfirst|x\nkey|{0}\\ndays\n", "3\ndays")]
    [InlineData("||\n||\nA|B|Notes\nfirst|x|y\nkey|text|z\n", "text")]
    [InlineData("\n\nOnly\nfirst\nkey\n", "")]
    [InlineData("|\n|\nSame|Same\nkey|text\n", "key")]
    public void Language_rows_are_read_by_position(string file, string text) => Sandbox.Run(rig =>
    {
        TDLanguageTable.Parse(Bytes(file));

        Assert.Equal(text, TDLanguageTable.GetFormat("key", 3));
        Assert.Empty(rig.Messages(LogKind.Warning));
    });

    [Fact]
    public void A_missing_text_shows_its_key_and_an_invalid_key_shows_nothing() => Sandbox.Run(rig =>
    {
        TDLanguageTable.Parse(null);

        // Null, "-1" and "null" count as no key and give an empty text without a log entry. A real
        // key that isn't found comes back as itself and is logged.
        Assert.Equal(["", "", "", "lost"], new[] { null, "-1", "null", "lost" }.Select(TDLanguageTable.Get));
        Assert.Equal(["Can't find key lost in TDLanguage"], rig.Log.Select(entry => entry.Message));
    });

    [Fact]
    public void Remote_settings_give_the_default_only_when_the_row_is_missing() => Sandbox.Run(rig =>
    {
        TDRemoteConfigTable.Parse(Bytes(Pairs + "list|30#5\nhalf|0.5\n"));

        Assert.Equal([30, 5], TDRemoteConfigTable.QueryIntList("list"));
        // As an integer "0.5" gives 0, not the default 7, because the row is there. Lists are
        // split at the # sign.
        Assert.Equal((0.5f, 0), (TDRemoteConfigTable.QueryFloat("half"), TDRemoteConfigTable.QueryInt("half", 7)));
        Assert.Equal(7, TDRemoteConfigTable.QueryInt("gone", 7));
        Assert.Equal(["Can't find key gone in TDRemoteConfig"], rig.Messages(LogKind.Warning));
    });

    [Fact]
    public void Ad_units_are_found_by_interface_and_platform() => Sandbox.Run(rig =>
    {
        TDAdConfigTable.Parse(Bytes(
            "||||\n||||\nId|AdType|AdInterface|AdPlatform|Birthday\n"
            + "a|2|Reward0|Brenvik |1990_5_17\nb|1|reward0|brenvik|1990_5\nc|2|Reward0|x|\n"));
        var rows = TDAdConfigTable.dataList;

        // Interface names are compared with their case, so row b with reward0 is left out.
        // Platforms are compared without regard to case or outer spaces, although the stored value
        // is only lowered and keeps its trailing space.
        Assert.Equal(["a", "c"], TDAdConfigTable.GetAdDataByInterface("Reward0").Select(row => row.id));
        Assert.Equal(["a"], TDAdConfigTable.GetAdDataByPlatformAndType(" BRENVIK", 2).Select(row => row.id));
        Assert.Equal(("brenvik ", new DateTime(1990, 5, 17)), (rows[0].adPlatform, rows[0].GetBirthDayTime()));
        // A birthday needs year, month and day joined by underscores; "1990_5" and an empty cell
        // count as not set.
        Assert.Equal([true, false, false], rows.Select(row => row.isBirthDayConfiged));
    });

    [Fact]
    public void Remote_units_replace_the_ad_table_less_repeats_and_those_without_an_id_and_no_list_changes_nothing() => Sandbox.Run(rig =>
    {
        TDAdConfigTable.Parse(Bytes("\n\nId\nold\n"));
        // The null list is refused before the table is touched, so the old row is still there.
        Assert.Throws<ArgumentNullException>(() => TDAdConfigTable.RefreshDataList(null));
        Assert.Equal(1, TDAdConfigTable.count);

        // Of these five units two survive, in list order: the first b and a. The second b is a
        // repeat, and the others have a null or an empty id.
        TDAdConfigTable.RefreshDataList(
        [
            new() { Id = "b", AdPlatform = "Brenvik", UnitIDAndroid = "droid", UnitIDIos = "ios" },
            new() { Id = "b", AdPlatform = "repeat" },
            new() { AdPlatform = "no id" },
            new() { Id = "a" },
            new() { Id = "" },
        ]);

        Assert.Equal(["b", "a"], TDAdConfigTable.dataList.Select(row => row.id));
        Assert.True(TDAdConfigTable.GetData("b") is { adPlatform: "brenvik", unitID: "droid", unitIDIos: "droid" });
    });

    [Fact]
    public void A_native_view_is_sized_in_pixels_or_as_a_part_of_the_screen() => Sandbox.Run(rig =>
    {
        TDAdNativeViewTable.Parse(Bytes(
            "||||\n||||\nId|WidthType|Width|HeightType|Height\na|Ratio|0.5|Pixel|90.9\nb|Percent|50|Ratio|0.25\n"));

        // A ratio is taken of the 720 by 1280 screen: 0.5 gives 360 and 0.25 gives 320. Pixels are
        // cut down to whole numbers, 90.9 to 90, and the unknown type Percent gives 0.
        Assert.Equal([(360, 90), (0, 320)], TDAdNativeViewTable.dataList.Select(row => (row.pixelWidth, row.pixelHeight)));
    });

    [Fact]
    public void Other_apps_are_listed_with_localised_attributes_until_a_reset() => Sandbox.Run(rig =>
    {
        I18Mgr.S.Init();
        TDAppConfigTable.Parse(Bytes(
            Pairs + $"{App.Identifier}|Android\nb|Universal\nc|iOS\nb.name|plain\nb.name_en|English\nb.desc|text\n"));

        // Rows for Android and Universal make an app listed, the iOS one doesn't. The attribute
        // name_en wins over name while the language is English.
        Assert.Equal([App.Identifier, "b"], TDAppConfigTable.GetConfigHandlerList().Select(app => app.identifier));
        Assert.True(TDAppConfigTable.GetRandomExtensionConfig() is { identifier: "b", name: "English", desc: "text", icon: "" });

        // Parsing an empty table doesn't drop the handlers built earlier; Reset does.
        TDAppConfigTable.Parse(Bytes(Pairs));
        Assert.NotNull(TDAppConfigTable.GetConfigHandler("b"));
        TDAppConfigTable.Reset();
        Assert.Null(TDAppConfigTable.GetRandomExtensionConfig());
    });

    [Fact]
    public void The_steps_of_a_guide_come_in_table_order() => Sandbox.Run(rig =>
    {
        TDGuideStepTable.Parse(Bytes("|\n|\nGuideID|Id\n1|103\n2|201\n1|101\n1|102\n2|202\n"));

        // Steps keep the order of the file and not of their ids, so guide 1 starts with 103 and
        // ends with 102.
        Assert.Equal([103, 101, 102], TDGuideStepTable.GetDataAsGuideID(1).Select(step => step.id));
        Assert.Equal((201, 102), (TDGuideStepTable.GetGuideFirstStep(2)?.id, TDGuideStepTable.GetGuideLastStep(1)?.id));
        Assert.Null(TDGuideStepTable.GetGuideFirstStep(3));
    });
}
