/*
 * Runs the game twice on one temporary data folder: the first run stores progress and puts
 * packaged files there, then one file is spoiled, and the second run must name the damage and keep
 * the rest. Cases pairs each file with each kind of damage, Spoil produces the bad bytes, and
 * PlayIdly boots the game and collects the unexpected log lines. A last test starts the game where
 * no data folder can be made.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Core.Startup;

/// <summary>The real game, started on the data folder of a player at level 3 after something has happened to it.</summary>
public class DamagedDataTests
{
    private const string Save = "cache/1866461946";
    private const string Index = "Res/Assets/main/asset_bindle_config.bin";

    public enum Damage
    {
        Emptied,
        Truncated,
        Garbled,
    }

    /// <summary>
    /// Six files times three kinds of damage give 18 cases. File is a path below the data folder,
    /// and Complaint is the text that exactly one log line must contain.
    /// </summary>
    public static MatrixTheoryData<(string File, string Complaint), Damage> Cases => new(
        [
            (StoredSettings.FileName, "settings.json is damaged"),
            (Save, "1866461946 is damaged"),
            ("Res/config/const.txt", "config/const.txt is damaged"),
            ("Res/config/ad_config.txt", "config/ad_config.txt is damaged"),
            (Index, "asset_bindle_config.bin is damaged"),
            ("Res/Assets/main/sounds", "sounds is damaged"),
        ],
        Enum.GetValues<Damage>());

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_named_once_and_everything_else_is_kept((string File, string Complaint) victim, Damage damage)
    {
        using var data = new TempFolder();
        // Both runs get these same options, so the second one starts on the folder that the first
        // has left.
        var options = new RigOptions { DataFolder = data.Path };
        Sandbox.Run(options, rig =>
        {
            StoredSettings.SetInt("a setting that stands where the file is garbled", 1);
            StoredSettings.SetInt("Dimond_Velbin", 1234);
            StoredSettings.SetInt(GamePlayManager.LevelKey, 3);
            ResMgr.S.InitResMgr();
            PlayerInfoMgr.Load();
            PlayerInfoMgr.data?.cardTicket = 7;
            PlayerInfoMgr.Save(force: true);
            // A packaged file is copied into the data folder so that there is something to damage:
            // "Res/config/const.txt" splits into "Res" and "config/const.txt". The save and the
            // settings have no such prefix and are written by the calls above.
            if (victim.File.Split('/', 2) is ["Res", var packaged])
            {
                Content.Downloaded.File(packaged, FileMgr.S.ReadSyncInternal(packaged) ?? []);
            }
        });
        string path = Path.Combine(data.Path, victim.File);
        File.WriteAllBytes(path, Spoil(File.ReadAllBytes(path), damage, isSettings: victim.File == StoredSettings.FileName));

        Sandbox.Run(options, rig =>
        {
            var complaints = PlayIdly(rig);

            Assert.Single(complaints, line => line.Contains(victim.Complaint));
            // Damage to one file may bring up to two further lines, but the complaint itself may
            // come only once, even across the autosaves.
            Assert.True(complaints.Count <= 3, string.Join('\n', complaints));
            // Only emptied settings lose the level and the diamonds. Cut or garbled ones still
            // give level 3 and 1234, because Spoil leaves the bytes of the progress alone.
            bool isAllLost = victim.File == StoredSettings.FileName && damage == Damage.Emptied;
            Assert.Equal(isAllLost ? ("Level1", 0) : ("Level3", 1234), (Scenes.Current.Name, GamePlayManager.instance.DimondNum));
            Assert.Equal(victim.File == Save ? 0 : 7, PlayerInfoMgr.data?.cardTicket);
        });
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_once_and_the_game_runs()
    {
        using var scratch = new TempFolder();
        // The parent of this folder is an ordinary file, so the folder cannot be created.
        // Assert.Collection demands exactly two lines, in this order.
        Sandbox.Run(new RigOptions { DataFolder = Path.Combine(scratch.Write("a file", ""), "below") }, rig => Assert.Collection(
            PlayIdly(rig),
            line => Assert.StartsWith("The data folder can't be written", line),
            line => Assert.Contains("a file", line)));
    }

    /// <summary>Sits on the home screen through several autosaves, and gives what was logged beyond a normal start.</summary>
    private static List<string> PlayIdly(Rig rig)
    {
        rig.BootToHome();
        rig.Advance(1);
        for (int minute = 0; minute < 4; minute++)
        {
            rig.Skip(TimeSpan.FromSeconds(61));
        }

        Assert.NotNull(ResMgr.S.GetAsset<AudioClip>("BGM"));
        Assert.NotNull(ColorModule.S.colorConfig);
        Assert.Equal(("ButtonClick", 2, 2), (SoundButton.defaultClickSound, TDAdConfigTable.count, TDAdPlacementTable.count));

        rig.TakeExceptions();
        // These messages also come with a normal start and are filtered out by their exact text; a
        // changed wording would make them count as complaints.
        string[] normal = ["2", "Failed to OpenPanel, Not Find UIData for UIID:4", "InitWithEmptyData"];
        return [.. rig.Log.Where(entry => entry.Kind != LogKind.Info && !normal.Contains(entry.Message)).Select(entry => entry.Message)];
    }

    /// <summary>
    /// Expects at least 50 bytes, since 10 to 49 are overwritten in a copy before the kind of
    /// damage is looked at. The seed is fixed, so a case gets the same bytes in each run. Settings
    /// without the word "floats" would give a length of -1 and make the truncated case throw.
    /// </summary>
    private static byte[] Spoil(byte[] whole, Damage damage, bool isSettings)
    {
        // The settings are cut behind the progress, and garbled in front of it.
        int kept = isSettings ? whole.AsSpan().IndexOf("floats"u8) : whole.Length / 2;
        byte[] garbled = [.. whole];
        new Random(1).NextBytes(garbled.AsSpan(10, 40));
        return damage switch
        {
            Damage.Emptied => [],
            Damage.Truncated => whole[..kept],
            _ => garbled,
        };
    }
}
