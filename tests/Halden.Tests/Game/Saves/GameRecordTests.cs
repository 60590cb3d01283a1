/*
 * Checks how PlayerInfoMgr keeps the player's record in an encrypted file: its format, when it is
 * written, and what happens to a damaged or blocked one. A test loads the record through
 * PlayerInfoMgr, changes it through Record, triggers a save and then looks at the file or the log.
 * WriteSave plants a file, which has to happen before the load. TakeSave waits for pending writes,
 * then reports and removes the file, so that the next check starts without one.
 */
using System.Diagnostics;
using System.Text;
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Saves;

public class GameRecordTests
{
    /// <summary>
    /// The file name is the number that LegacyHash gives for "Halden.Game.GameData". The path is
    /// worked out on each use, because the data folder belongs to the running sandbox.
    /// </summary>
    private static string SavePath => Path.Combine(App.DataFolder, "cache", "1866461946");

    private static GameData Record => Assert.IsType<GameData>(PlayerInfoMgr.data);

    [Fact]
    public void The_first_save_decrypts_with_openssl_to_the_default_record() => Sandbox.Run(rig =>
    {
        PlayerInfoMgr.Load();
        PlayerInfoMgr.Save();
        RealTime.AwaitWrites();

        // The shipped key and IV texts, as Base64 in upper case.
        string key = Convert.ToHexString("BG9JYWXYDW5RZXK="u8), iv = Convert.ToHexString("BG9JYWXYDW5PBNY="u8);
        // openssl takes the key and IV as hex, and the 16 ASCII characters of each text serve
        // directly as the 16 bytes that AES-128 needs. "-a -A" reads the file as Base64 on a
        // single line.
        string[] arguments = ["enc", "-d", "-aes-128-cbc", "-a", "-A", "-K", key, "-iv", iv, "-in", SavePath];
        using var openssl = Process.Start(new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true });
        Assert.NotNull(openssl);

        // The record is far smaller than what the pipe holds, so openssl ends before anyone reads it.
        bool ended = openssl.WaitForExit(TimeSpan.FromSeconds(60));
        // Killed before the assertion, which would throw and leave the process running; disposing
        // a Process doesn't end it.
        if (!ended)
        {
            openssl.Kill(entireProcessTree: true);
        }

        Assert.True(ended, "openssl should have decrypted the save within 60 s.");
        // Compares the whole text, so a renamed, reordered or differently formatted member fails
        // here, even though the game could still read its own file.
        Assert.Equal(
            """{"notNewbie":false,"cash":0.0,"gameToken":"0","cardTicket":0,"lastPlayTimeString":"0","vibrateFlag":true,"""
            + "\"currentLevel\":0,\"tokenPhase\":0,\"cashPhase\":0,\"collecttableIds\":[]}",
            openssl.StandardOutput.ReadToEnd());
    });

    [Fact]
    public void A_record_saved_at_quit_is_there_after_a_restart()
    {
        using var folder = new TempFolder();
        var options = new RigOptions { DataFolder = folder.Path };
        Sandbox.Run(options, rig =>
        {
            // Neither Load nor Save is called: creating the manager has to fill the record, and
            // the quit event has to write it.
            _ = new PlayerInfoMgr();
            Record.SetVibrateState(false);
            Record.SetLastPlayTime("1234");
            EventSystem.S.Send(EngineEventID.OnApplicationQuit);
        });

        Sandbox.Run(options, rig =>
        {
            _ = new PlayerInfoMgr();

            // The defaults are true and "0", so these values can only come from the file. A record
            // counts as dirty right after loading.
            Assert.Equal((false, "1234", true), (Record.vibrateFlag, Record.lastPlayTimeString, Record.GetIsDataDirty()));
            Assert.Empty(rig.Messages(LogKind.Warning));
        });
    }

    [Theory]
    [InlineData("cut in a block")]
    [InlineData("cut between blocks")]
    [InlineData("garbled")]
    [InlineData("not encrypted")]
    [InlineData("token that is no number")]
    public void A_damaged_save_is_named_in_one_line_set_aside_and_replaced_by_a_new_record(string damage) => Sandbox.Run(rig =>
    {
        const string Json = """{"cardTicket":7,"gameToken":"12","lastPlayTimeString":"99","notNewbie":true}""";
        string whole = SaveCipherConfig.S.Encrypt(Json);
        // Each case breaks a different step. 21 characters are no whole Base64 text; 64 characters
        // give 48 bytes, three full AES blocks without the final padding; the garbled text keeps
        // its length but decrypts differently; the last one decrypts to sound JSON whose gameToken
        // is "1x".
        string spoiled = damage switch
        {
            "cut in a block" => whole[..21],
            "cut between blocks" => whole[..64],
            "garbled" => string.Concat(whole.AsSpan(0, 30), "AAAA", whole.AsSpan(34)),
            "not encrypted" => Json,
            _ => SaveCipherConfig.S.Encrypt(Json.Replace("12", "1x")),
        };
        WriteSave(spoiled);

        PlayerInfoMgr.Load();
        PlayerInfoMgr.Save();
        RealTime.AwaitWrites();

        Assert.Collection(
            rig.Messages(LogKind.Warning),
            line => Assert.Equal($"{SavePath} is damaged and was set aside as 1866461946.damaged; the game starts without it.", line),
            line => Assert.Equal("InitWithEmptyData", line));
        Assert.Equal(spoiled, File.ReadAllText(SavePath + ".damaged"));
        // The damaged text held 7 tickets, so 0 shows that a new record took its place.
        Assert.Equal(0, SerializeHelper.DeserializeJson<GameData>(SavePath, true)?.cardTicket);
    });

    [Fact]
    public void A_record_that_could_not_be_written_is_named_once_and_written_by_the_next_save() => Sandbox.Run(rig =>
    {
        PlayerInfoMgr.Load();
        // A folder with the save's name makes the write fail.
        Directory.CreateDirectory(SavePath);
        PlayerInfoMgr.Save();
        RealTime.AwaitWrites();
        // Fails a second time, yet the assertion below allows a single line about it.
        PlayerInfoMgr.Save();
        RealTime.AwaitWrites();
        Assert.StartsWith($"{SavePath} can't be written", Assert.Single(rig.Messages(LogKind.Warning), line => line != "InitWithEmptyData"));

        Directory.Delete(SavePath);
        PlayerInfoMgr.Save();
        // Nothing has changed since the failure, so the failed write must have left the record
        // dirty.
        Assert.True(TakeSave());

        PlayerInfoMgr.Save();
        // A clean record is skipped, even though TakeSave has just deleted its file; force gets
        // past that check.
        Assert.False(TakeSave());

        PlayerInfoMgr.Save(force: true);
        Assert.True(TakeSave());
    });

    [Fact]
    public void Autosave_writes_on_a_pause_and_every_three_minutes_until_it_is_switched_off() => Sandbox.Run(rig =>
    {
        var handler = new PlayerInfoMgr();
        handler.EnableAutoSave();

        Assert.False(Saves(() => EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, false)));
        Assert.True(Saves(() => EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, true)));
        // 179 s stay under the three minutes, and the 2 s that follow bring the total to 181 s.
        Assert.False(Saves(() => rig.Skip(TimeSpan.FromSeconds(179))));
        Assert.True(Saves(() => rig.Skip(TimeSpan.FromSeconds(2))));

        handler.DisableAutoSave();
        // Switching autosave off also ends the write at quit.
        Assert.False(Saves(() => EventSystem.S.Send(EngineEventID.OnApplicationQuit)));
        Assert.False(Saves(() => rig.Skip(TimeSpan.FromHours(1))));

        handler.EnableAutoSave();
        Assert.True(Saves(() => rig.Skip(TimeSpan.FromSeconds(181))));

        static bool Saves(Action trigger)
        {
            // Without a dirty record a save would be skipped anyway, and a false result would
            // prove nothing about the trigger.
            Record.SetDataDirty();
            trigger();
            return TakeSave();
        }
    });

    /// <summary>
    /// Stamps compare as numbers: "1000" replaces "500", though it sorts before it as text. A
    /// stored "soon" counts as 0, so "1" moves it forward, while "never" leaves "0" and a clean
    /// record.
    /// </summary>
    [Theory]
    [InlineData("\"500\"", "500", "500", false)]
    [InlineData("\"500\"", "1000", "1000", true)]
    [InlineData("\"soon\"", "1", "1", true)]
    [InlineData("\"soon\"", "never", "0", false)]
    [InlineData("null", "0", "0", false)]
    public void The_play_stamp_is_a_number_that_only_moves_forward(
        string stored, string time, string stamp, bool dirty) => Sandbox.Run(rig =>
    {
        WriteSave(SaveCipherConfig.S.Encrypt($$"""{"lastPlayTimeString":{{stored}}}"""));
        PlayerInfoMgr.Load();
        // Loading leaves the record dirty, so the flag is cleared to show the effect of
        // SetLastPlayTime alone.
        Record.ResetDataDirty();

        Record.SetLastPlayTime(time);

        Assert.Equal((stamp, dirty), (Record.lastPlayTimeString, Record.GetIsDataDirty()));
    });

    [Theory]
    [InlineData("_2", "_2")]
    [InlineData("/../../escaped", "")]
    [InlineData("\\..\\escaped", "")]
    public void A_file_name_key_cannot_lead_out_of_the_save_folder(string key, string ending) => Sandbox.Run(rig =>
    {
        PlayerInfoMgr.SetFileNameKey(key);

        // GetFullPath resolves "..", so a key that led elsewhere would show. A refused key leaves
        // the plain name and logs an error.
        Assert.Equal(SavePath + ending, Path.GetFullPath(PlayerInfoMgr.dataFilePath));
        Assert.Equal(ending != key, rig.Messages(LogKind.Error).Count > 0);
    });

    private static void WriteSave(string content) => SafeFile.Replace(SavePath, Encoding.UTF8.GetBytes(content));

    private static bool TakeSave()
    {
        // Writes finish in the background, so looking earlier could miss a file that is on its
        // way.
        RealTime.AwaitWrites();
        bool exists = File.Exists(SavePath);
        File.Delete(SavePath);
        return exists;
    }
}
