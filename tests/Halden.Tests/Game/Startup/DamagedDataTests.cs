/*
 * Damages one file of a player's data folder between two runs of the real game and checks what the
 * next start makes of it. The runs are separate sandboxes that share a TempFolder: the first
 * stores the progress, Spoiler then changes a file on disk, and the last one boots. PlayIdly takes
 * that last run through the home screen and several minutes, and returns the unexpected log lines.
 * The tests compare those lines with the level, diamonds and tickets that should have survived.
 */
using Halden.Game;
using Vorn;
using Vorn.Tests.Content;

namespace Halden.Tests.Game.Startup;

/// <summary>The real game, started on the data folder of a player at level 3 after something has happened to it.</summary>
public class DamagedDataTests
{
    private const string Save = "cache/1866461946";
    private const string Index = "Res/Assets/main/asset_bindle_config.bin";

    /// <summary>
    /// Crosses the four files with the three kinds of damage, which makes twelve cases. The second
    /// text is the part of the log line that has to name the file.
    /// </summary>
    public static MatrixTheoryData<(string File, string Complaint), Damage> Cases => new(
        [
            ("Res/config/const.txt", "config/const.txt is damaged"),
            ("Res/config/ad_config.txt", "config/ad_config.txt is damaged"),
            (Index, "asset_bindle_config.bin is damaged"),
            ("Res/Assets/main/sounds", "sounds is damaged"),
        ],
        [Damage.Emptied, Damage.Truncated, Damage.Garbled]);

    public static MatrixTheoryData<string, Damage> ProgressCases => new(
        [StoredSettings.FileName, Save], [.. Enum.GetValues<Damage>().Except([Damage.LinkToNothing])]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_named_once_and_everything_else_is_kept((string File, string Complaint) victim, Damage damage)
    {
        using var data = new TempFolder();
        var options = new RigOptions { DataFolder = data.Path };
        Sandbox.Run(options, rig =>
        {
            StoredSettings.SetInt("Dimond_Velbin", 1234);
            StoredSettings.SetInt(GamePlayManager.LevelKey, 3);
            ResMgr.S.InitResMgr();
            // Has to come before the assignment, which does nothing while the record is null.
            PlayerInfoMgr.Load();
            PlayerInfoMgr.data?.cardTicket = 7;
            PlayerInfoMgr.Save(force: true);
            // Cuts off the leading folder: "Res/config/const.txt" becomes "config/const.txt", the
            // name under which the game looks the file up.
            string packaged = victim.File.Split('/', 2)[1];
            // Puts the packaged content into the data folder as a downloaded file, so that there
            // is something to spoil.
            Downloaded.File(packaged, FileMgr.S.ReadSyncInternal(packaged) ?? []);
        });
        Spoiler.Spoil(Path.Combine(data.Path, victim.File), damage);

        Sandbox.Run(options, rig =>
        {
            var complaints = PlayIdly(rig);

            Assert.Single(complaints, line => line.Contains(victim.Complaint));
            // Leaves room for two lines besides the one that names the file, but not for one that
            // returns with each autosave.
            Assert.True(complaints.Count <= 3, string.Join('\n', complaints));
            Assert.Equal(("Level3", 1234, 7), (Scenes.Current.Name, GamePlayManager.instance.DimondNum, PlayerInfoMgr.data?.cardTicket));
        });
    }

    /// <summary>
    /// The player was at level 3 and then at level 4, when one file of the progress was spoiled. The game starts as a
    /// normal start does, with that file's generation before it, which the later autosaves write back.
    /// </summary>
    [Theory]
    [MemberData(nameof(ProgressCases))]
    public void A_progress_file_that_is_unsound_gives_way_to_the_generation_before_it(string victim, Damage damage)
    {
        using var data = new TempFolder();
        var options = new RigOptions { DataFolder = data.Path };
        // Two runs are needed: the second save turns the first into the older generation that the
        // game can fall back on.
        foreach (var (level, diamonds, tickets) in new[] { (3, 1234, 7), (4, 1300, 8) })
        {
            Sandbox.Run(options, rig =>
            {
                StoredSettings.SetInt("Dimond_Velbin", diamonds);
                StoredSettings.SetInt(GamePlayManager.LevelKey, level);
                PlayerInfoMgr.Load();
                PlayerInfoMgr.data?.cardTicket = tickets;
                PlayerInfoMgr.Save(force: true);
            });
        }

        Spoiler.Spoil(Path.Combine(data.Path, victim), damage);

        // A UTF-16 settings file is only written differently, and a sound one; the save is ASCII only.
        bool isSound = (victim, damage) == (StoredSettings.FileName, Damage.Utf16);
        bool isSettingsOlder = victim == StoredSettings.FileName && !isSound;
        Sandbox.Run(options, rig =>
        {
            var complaints = PlayIdly(rig);

            // The two files fall back separately. Spoiled settings give level 3 and 1234 diamonds
            // but keep 8 tickets; a spoiled save gives 7 tickets but keeps level 4 and 1300
            // diamonds.
            Assert.Equal(
                (isSettingsOlder ? ("Level3", 1234) : ("Level4", 1300), victim == Save ? 7 : 8),
                ((Scenes.Current.Name, GamePlayManager.instance.DimondNum), PlayerInfoMgr.data?.cardTicket));
            if (isSound)
            {
                Assert.Empty(complaints);
            }
            else
            {
                // The blank after the name makes sure that the file itself is meant, and not its
                // ".damaged" copy.
                Assert.Contains($"{Path.GetFileName(victim)} ", Assert.Single(complaints));
                Assert.Contains("set aside as", complaints[0]);
            }
        });
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_once_and_the_game_runs()
    {
        using var scratch = new TempFolder();
        // The parent of this folder is a plain file, so the folder can't be created on any
        // platform.
        Sandbox.Run(
            new RigOptions { DataFolder = Path.Combine(scratch.Write("a file", ""), "below") },
            rig => Assert.StartsWith("The data folder can't be written", Assert.Single(PlayIdly(rig))));
    }

    /// <summary>Sits on the home screen through several autosaves, and gives what was logged beyond a normal start.</summary>
    private static List<string> PlayIdly(Rig rig)
    {
        rig.BootToHome();
        rig.Advance(1);
        // Four steps of 61 s make 244 s, enough to pass the three-minute autosave of the record.
        for (int minute = 0; minute < 4; minute++)
        {
            rig.Skip(TimeSpan.FromSeconds(61));
        }

        // Uses a sound, a colour table and the ad tables, so that a fault which shows itself on
        // first use is logged before the lines are gathered.
        Assert.NotNull(ResMgr.S.GetAsset<AudioClip>("BGM"));
        Assert.NotNull(ColorModule.S.colorConfig);
        Assert.Equal(("ButtonClick", 2, 2), (SoundButton.defaultClickSound, TDAdConfigTable.count, TDAdPlacementTable.count));

        rig.TakeExceptions();
        // Two errors of a sound start and the warning for a new record; these would otherwise
        // count as complaints.
        string[] normal = ["2", "Failed to OpenPanel, Not Find UIData for UIID:4", "InitWithEmptyData"];
        return [.. rig.Log.Where(entry => entry.Kind != LogKind.Info && !normal.Contains(entry.Message)).Select(entry => entry.Message)];
    }
}
