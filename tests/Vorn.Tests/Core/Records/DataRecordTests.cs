
/*
 * Covers stored data: the key-value DataRecord, the refresh timer and the item pairs with their
 * dirty flag. DataRecord holds changes in memory until Save writes them to StoredSettings as one
 * text, which Init reads back. The test with damaged text therefore fills the setting before it
 * first touches DataRecord.S.
 */
namespace Vorn.Tests.Core.Records;

public class DataRecordTests
{
    private const string Setting = "DataRecord";

    [Fact]
    public void Values_are_stored_in_the_order_of_their_keys_and_read_back() => Sandbox.Run(rig =>
    {
        var record = DataRecord.S;
        record.SetInt("n", 4);
        record.SetBool("flag", true);
        record.SetString("time", "12:30");
        record.SetFloat("f", 0.1f);
        record.AddInt("n", 3);
        record.AddInt("new", -2);
        Assert.False(StoredSettings.Has(Setting));

        record.Save();
        record.Init();

        // A changed key keeps its place, so n stays first with 4 + 3 = 7. The value of time holds
        // a colon itself, so a piece has to be split at its first colon.
        Assert.Equal("|n:7|flag:1|time:12:30|f:0.1|new:-2", StoredSettings.GetString(Setting));
        Assert.Equal(
            (7, true, "12:30", 0.1f), (record.GetInt("n"), record.GetBool("flag"), record.GetString("time"), record.GetFloat("f")));
        // Defaults serve absent keys alone: n holds 7, which reads as false, and time does not
        // parse and reads as 0.
        Assert.Equal((false, 0, 5), (record.GetBool("n", true), record.GetInt("time", 5), record.GetInt("absent", 5)));
    });

    /// <summary>
    /// A bar parts the entries and a colon parts key from value, so a key may hold neither and a
    /// value no bar. A refused write leaves the old value of kept in place.
    /// </summary>
    [Theory]
    [InlineData("a|b", "1")]
    [InlineData("a:b", "1")]
    [InlineData("kept", "1|injected:1")]
    public void An_entry_that_would_make_the_record_unreadable_is_refused(string key, string value) => Sandbox.Run(rig =>
    {
        DataRecord.S.SetInt("kept", 2);
        DataRecord.S.SetString(key, value);
        DataRecord.S.Save();

        Assert.Equal("|kept:2", StoredSettings.GetString(Setting));
        Assert.Single(rig.Messages(LogKind.Error));
    });

    [Fact]
    public void Loading_skips_malformed_pieces_and_only_a_change_is_saved() => Sandbox.Run(rig =>
    {
        // The first of the two entries for a wins; the piece without a colon and the empty one are
        // dropped.
        const string Damaged = "|a:1|broken||a:2|b:3";
        StoredSettings.SetString(Setting, Damaged);

        DataRecord.S.Save();
        Assert.Equal((1, 3), (DataRecord.S.GetInt("a"), DataRecord.S.GetInt("b")));
        Assert.Equal(Damaged, StoredSettings.GetString(Setting));

        DataRecord.S.Reset();
        DataRecord.S.Save();
        Assert.Equal("", StoredSettings.GetString(Setting, "absent"));
    });

    [Fact]
    public void A_refresh_is_due_at_first_and_again_after_its_offset() => Sandbox.Run(rig =>
    {
        var recorder = new DataRefreshTimeRecorder(60);
        Assert.True(recorder.needRefresh);

        recorder.RecordRefreshTime();
        rig.Skip(TimeSpan.FromSeconds(60));
        Assert.False(recorder.needRefresh);

        rig.Step();
        Assert.True(recorder.needRefresh);
    });

    [Fact]
    public void Loaded_item_pairs_share_the_dirty_flag_of_their_handler()
    {
        var items = Assert.IsType<ItemPairHandler>(DataJson.Read<ItemPairHandler>("""{"a":[{"a":7,"b":2}]}"""));
        // The recorder arrives after loading and must reach the pairs already in the list, or the
        // change to item 7 would leave the handler clean.
        items.SetDirtyRecorder(new DataDirtyRecorder());
        Assert.Equal((2, 0, false), (items.GetItemCount(7), items.GetItemCount(8), items.GetIsDataDirty()));

        items.AddItemCount(7, -2);
        Assert.Equal((true, true), (items.GetItemPair(7)?.GetIsEmpty(), items.GetIsDataDirty()));

        items.AddItemCount(8, 5);
        Assert.Equal("""{"a":[{"a":7,"b":0},{"a":8,"b":5}]}""", DataJson.Write(items));
    }
}
