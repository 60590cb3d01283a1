/*
 * Checks how table files become rows: the generated tables such as TDTaskTable, and the two
 * readers TxtReader and DataStreamReader. A file starts with three heading rows, the second giving
 * types and the third the names that decide which field a cell fills. Bytes turns readable text
 * into file content, and Tasks prints the loaded rows for comparison. The tables are static, so
 * tests run in a sandbox.
 */
using System.Text;
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Tables;

public class TableFormatTests
{
    private const string Head = "a|b|c\nint|string|int\nId|TaskName|TaskTarget\n";

    /// <summary>
    /// A byte order mark and the CR of a CRLF are dropped, but a CR inside a cell stays. A last row
    /// without a line feed is ignored, "abc" reads as 0, and surplus cells are skipped. Of two
    /// columns with one name, the first counts.
    /// </summary>
    [Theory]
    [InlineData(Head + "1|one|5\n2|two|6\n", "1 one 5, 2 two 6")]
    [InlineData("\uFEFFa|b|c\r\n||\r\nId|TaskName|TaskTarget\r\n1|o\rne|5\r\n", "1 o\rne 5")]
    [InlineData(Head + "1|one|5\n2|no line feed|6", "1 one 5")]
    [InlineData(Head + "1| \"one\" |abc|beyond\n", "1  \"one\"  0")]
    [InlineData("||\n||\nTaskTarget|Unknown|Id\n5|x|1\n6|y|2\n", "1  5, 2  6")]
    [InlineData("||\n||\nId|TaskName|TaskName\n1|first|second\n", "1 first 0")]
    [InlineData(Head, "")]
    [InlineData("no line feed", "")]
    public void Cells_reach_their_fields_by_column_name(string file, string rows) => Sandbox.Run(rig =>
    {
        TDTaskTable.Parse(Bytes(file));

        Assert.Equal(rows, Tasks());
        Assert.Equal(["Parse Success TDTask"], rig.Messages(LogKind.Info));
    });

    /// <summary>
    /// A row with too few cells ends the reading: row 1 stays, "2|short" is reported, and row 3 is
    /// never reached. An empty line counts as such a row.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("a|b\n", "")]
    [InlineData("a|b\nint\nId|TaskName\n1|one\n", "")]
    [InlineData("a|b\nint|string\nId\n1|one\n", "")]
    [InlineData(Head + "1|one|5\n2|short\n3|three|7\n", "1 one 5")]
    [InlineData(Head + "1|one|5\n\n", "1 one 5")]
    public void A_broken_file_is_reported_and_leaves_the_rows_before_the_fault(string? file, string rows) => Sandbox.Run(rig =>
    {
        // A row left from earlier. It must be gone afterwards, even when there is no file at all.
        TDTaskTable.OnAddRow(new TDTask());

        TableReadThreadWork.ReadTable(new(TDTaskTable.Parse, "task"), file == null ? null : Bytes(file));

        Assert.Equal(rows, Tasks());
        Assert.Equal("Parse table error TDtask", rig.Messages(LogKind.Error)[0]);
        Assert.Empty(rig.Messages(LogKind.Info));
    });

    [Fact]
    public void Repeated_and_unknown_keys_are_logged_as_each_table_has_it() => Sandbox.Run(rig =>
    {
        TDTaskTable.Parse(Bytes(Head + "1|first|5\n1|second|6\n"));
        TDAdConfigTable.Parse(Bytes("\n\nId\nx\nx\n"));

        Assert.Equal(("first", 1), (TDTaskTable.GetData(1)?.taskName, TDTaskTable.count));
        // A missing key gives null in all three tables, but TDTask logs a warning, TDGuide an
        // error and TDSocialAdapter nothing.
        Assert.Null(TDTaskTable.GetData(2));
        Assert.Null(TDGuideTable.GetData(3));
        Assert.Null(TDSocialAdapterTable.GetData("quiet"));
        Assert.Equal(["Can't find key 2 in TDTask"], rig.Messages(LogKind.Warning));
        Assert.Equal(
            [
                "Invaild,  TDTaskTable Id already exists 1",
                "Invaild,  TDConfigTable Id already exists x",
                "Can't find key 3 in TDGuide",
            ],
            rig.Messages(LogKind.Error));
    });

    [Fact]
    public void The_readers_give_types_arrays_and_mismatched_columns() => Sandbox.Run(rig =>
    {
        var text = new TxtReader();
        // Reading starts at the third line, which becomes row 0 and holds the column names; the
        // data is row 1.
        text.ParseData("dropped\nalso\tdropped\tcells\nA\tB\n1#x##4\t-1\n", 3, 2);
        Assert.Equal((2, 2), (text.GetRows(), text.GetCols()));
        // "1#x##4" gives 1, 0, 0, 4: text that is no number and an empty part both become 0. A
        // cell of "-1" stands for an empty array.
        Assert.Equal([1, 0, 0, 4], text.ReadIntArray(1, "A", '#'));
        Assert.Empty(text.ReadStringArray(1, "B", '#'));
        // Column names are case-sensitive, and a row beyond the end gives an empty text.
        Assert.Equal(("", ""), (text.ReadString(1, "a"), text.ReadString(2, "A")));

        var cells = new DataStreamReader(Bytes("|\nbool|Int\nOn|At\n2|1,2,3\n"));
        cells.CheckFieldMatch(new Dictionary<string, int> { ["On"] = 0, ["Gone"] = 1 }, "T");
        Assert.Equal([DataStreamReader.FieldType.Bool, DataStreamReader.FieldType.Unkown], cells.fieldTypes);
        // The calls read on from cell to cell, so their order matters. Any "2" is true as a bool,
        // and -1 says that the row has no more cells.
        Assert.Equal((true, new Vector3(1, 2, 3), -1), (cells.ReadBool(), cells.ReadVector3(), cells.MoreFieldOnRow()));
        Assert.Equal(["Found a new Field :At In T", "Field :Gone  removed In T"], rig.Log.Select(entry => entry.Message));
    });

    /// <summary>A table file in which "|" stands for a tab.</summary>
    internal static byte[] Bytes(string file) => Encoding.UTF8.GetBytes(file.Replace('|', '\t'));

    /// <summary>
    /// An empty name leaves two blanks between the numbers, as in "1  5".
    /// </summary>
    private static string Tasks() =>
        string.Join(", ", TDTaskTable.dataList.Select(row => $"{row.id} {row.taskName} {row.taskTarget}"));
}
