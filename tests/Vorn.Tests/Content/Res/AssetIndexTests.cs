/*
 * Checks the index that tells which bundle holds an asset, from its bytes on disk to the lookups
 * made through it. AssetIndexFormat writes and reads one package, AssetDataTable gathers the
 * packages, and ResMgr loads the shipped and downloaded ones at the start or on a reload. The
 * tests place good, damaged or competing files in the data folder, trigger a load, and then
 * compare the answers and the log. Index builds small packages that all hold "Thing", so the
 * bundle returned for it tells which package answered.
 */
using System.Formats.Nrbf;
using System.IO.Compression;
using System.Text;
using static Vorn.AssetDataPackage;

namespace Vorn.Tests.Content.Res;

public class AssetIndexTests
{
    private const string IndexFile = ProjectPathConfig.DEFAULT_AB_CONFIG_FILE;
    private const string MainIndex = "Assets/main/" + IndexFile;

    /// <summary>
    /// Holds the values a format most easily loses: a key outside ASCII, an empty and a filled
    /// dependency list, a null digest, and numbers too large for 32 bits.
    /// </summary>
    private static SerializeData Sample => new(
        "ключ",
        [new ABUnit("a/one", ["a/two", "b"], "digest", 7, 1L << 40), new ABUnit("a/two", [], null, 0, 0)],
        [new AssetData("Thing", eResType.kABAsset, 1), new AssetData("Level", eResType.kABScene, 0)],
        long.MaxValue);

    [Fact]
    public void An_index_is_real_NRBF_and_reads_back_as_written()
    {
        byte[] file = AssetIndexFormat.Write(Sample);

        // The platform's own decoder reads the file here, so a mistake shared by the writer and
        // reader of AssetIndexFormat would still show. The type and member names are part of the
        // format.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
        Assert.Equal("Vorn.AssetDataPackage+SerializeData", root.TypeName.FullName);
        Assert.Equal(["m_Key", "m_ABUnitArray", "m_AssetDataArray", "m_BuildTime"], root.MemberNames);
        Assert.Equivalent(Sample, AssetIndexFormat.Read(new MemoryStream(file)), strict: true);
        var empty = new SerializeData("", null, null, 0);
        Assert.Equal(empty, AssetIndexFormat.Read(new MemoryStream(AssetIndexFormat.Write(empty))));
    }

    [Fact]
    public void A_damaged_or_foreign_index_is_reported_and_adds_nothing() => Sandbox.Run(rig =>
    {
        byte[] whole = AssetIndexFormat.Write(Sample);
        // Latin-1 maps each byte to one character and back, so the binary data survives the
        // replacement. The new name must be as long as the old one, as Vorn.ABUnit and Evil.Gadget
        // are with 11 characters, or the length stored before it would no longer fit.
        byte[] Renamed(string from, string to) => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(whole).Replace(from, to));
        byte[][] files =
        [
            .. Enumerable.Range(0, whole.Length).Select(length => whole[..length]),
            Renamed("Vorn.ABUnit", "Evil.Gadget"),
            Renamed("Halden", "System"),
        ];

        string path = FilePath.persistentDataPath + IndexFile;
        foreach (byte[] file in files)
        {
            File.WriteAllBytes(path, file);
            AssetDataTable.S.LoadPackageFromFile(path);
        }

        // This file can be deserialized but holds the wrong type, so it gives a different error
        // and no exception, which is why the exceptions number files.Length and not one more.
        SerializeHelper.SerializeBinary(path, new AssetData("Thing", 1, 0));
        AssetDataTable.S.LoadPackageFromFile(path);

        Assert.Empty(AssetDataTable.S.allAssetDataPackages);
        Assert.Equal(
            [.. files.Select(_ => "Failed Deserialize AssetDataTable:" + path), "Failed Load AssetDataTable:" + path],
            rig.Messages(LogKind.Error));
        Assert.Equal(files.Length, rig.TakeExceptions().Count);
    });

    [Fact]
    public void No_garbled_byte_of_an_index_makes_loading_throw() => Sandbox.Run(rig =>
    {
        byte[] whole = AssetIndexFormat.Write(Sample);
        string path = Downloaded.File(IndexFile, whole);
        for (int at = 0; at < whole.Length; at++)
        {
            // Flips the top bit and the lower four, so the byte always changes: 0x01 becomes 0x8e.
            // The file is written anew each round because a reload may have set the previous one
            // aside.
            File.WriteAllBytes(path, [.. whole[..at], (byte)(whole[at] ^ 0x8f), .. whole[(at + 1)..]]);
            ResMgr.S.ReloadABTable();
            var loader = ResLoader.Allocate();
            // No bundle file is written here, so the load yields null even where the changed byte
            // leaves the index readable; what counts is that nothing is thrown.
            Assert.Null(loader.LoadSync("Thing"));
            loader.Recycle2Cache();
            rig.Step();
        }

        Assert.Contains(rig.Messages(LogKind.Warning), line => line.EndsWith(".damaged.", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("not a package")]
    public void A_damaged_downloaded_index_is_set_aside_and_the_shipped_one_answers_then_and_after(string damage)
    {
        using var data = new TempFolder();
        // Both runs share this folder, so the second one starts with what the first left on disk.
        var options = new RigOptions { DataFolder = data.Path };
        string bundleOfMusic = "";
        Sandbox.Run(options, rig =>
        {
            byte[] shipped = FileMgr.S.ReadSyncInternal(MainIndex) ?? [];
            string path = Downloaded.File(MainIndex, damage switch
            {
                "emptied" => [],
                "cut short" => shipped[..(shipped.Length / 2)],
                _ => AssetIndexFormat.Write(new AssetData("Thing", eResType.kABAsset, 0)),
            });
            ResMgr.S.InitResMgr();

            bundleOfMusic = AssetDataTable.S.FindBundleOf("BGM") ?? "";
            // Exactly one entry above Info may appear, the one that names the file set aside.
            Assert.Equal(
                $"{path} is damaged and was set aside as {IndexFile}.damaged.",
                Assert.Single(rig.Log, entry => entry.Kind != LogKind.Info).Message);
        });

        Sandbox.Run(options, rig =>
        {
            ResMgr.S.InitResMgr();

            Assert.Equal(("main/sounds", bundleOfMusic), (AssetDataTable.S.FindBundleOf("BGM"), bundleOfMusic));
            // The damaged file now has another name, so the second start does not come upon it
            // again and has nothing to report.
            Assert.DoesNotContain(rig.Log, entry => entry.Kind != LogKind.Info);
            Assert.True(File.Exists(Path.Combine(data.Path, "Res", MainIndex + ".damaged")), damage);
        });
    }

    [Theory]
    [InlineData("a b c d e f g h i j")]
    [InlineData("j i h g f e d c b a")]
    [InlineData("e a j c h b g d i f")]
    public void Downloaded_indexes_are_read_in_name_order_whatever_order_they_were_written_in(string written) =>
        Sandbox.Run(rig =>
        {
            // The nested folder is written last in each row, yet has to be read straight after its
            // parent b.
            foreach (string folder in written.Split(' ').Append("b/inner"))
            {
                Downloaded.File($"Assets/{folder}/{IndexFile}", Index(folder, 1, new ABUnit(folder, null, "", 0, 0)));
            }

            ResMgr.S.ReloadABTable();

            Assert.Equal(
                ["main", "a", "b", "b/inner", "c", "d", "e", "f", "g", "h", "i", "j"],
                AssetDataTable.S.allAssetDataPackages.Select(package => package.key));
            // Each of these packages holds "Thing", so the first in reading order answers, which
            // makes the order matter to the game.
            Assert.Equal("a", AssetDataTable.S.FindBundleOf("Thing"));
        });

    [Theory]
    [InlineData(0, false)]
    [InlineData(60, false)]
    [InlineData(30, true)]
    public void A_truncated_or_garbled_bundle_fails_to_load(int at, bool garble) => Sandbox.Run(rig =>
    {
        Downloaded.Bundles(new Downloaded.Bundle("test/a", ["Text.txt"]));
        byte[] whole = File.ReadAllBytes(FilePath.persistentDataPath4Res + "Assets/test/a");
        // Cuts the bundle to its first at bytes, or sets the single byte at that position to zero,
        // which damages it only if the byte was not zero before.
        Downloaded.File("Assets/test/a", garble ? [.. whole[..at], 0, .. whole[(at + 1)..]] : whole[..at]);

        Assert.Null(ResLoader.Allocate().LoadSync("Text"));
        Assert.Equal(
            ["Failed Load AssetBundle:test/a", "Failed to Load Asset, Not Find AssetBundleImage:test/a"],
            rig.Messages(LogKind.Error));
    });

    [Fact]
    public void A_bundle_name_cannot_lead_out_of_the_bundle_folder() => Sandbox.Run(rig =>
    {
        // The file really is written, one level above the bundle folder, so the load fails because
        // of the name and not because nothing is there.
        Downloaded.Bundles(new Downloaded.Bundle("../outside", ["Text.txt"]));

        Assert.Null(ResLoader.Allocate().LoadSync("Text"));
        Assert.All(
            ["/etc/passwd", "a/../../b", "C:/b", "a\\..\\b"],
            name => Assert.Null(ProjectPathConfig.AssetBundleName2ExterUrl(name)));
    });

    [Fact]
    public void Newer_copies_win_other_languages_are_left_out_and_the_first_package_answers() => Sandbox.Run(rig =>
    {
        var table = new AssetDataTable();
        (string Key, long Built, string Bundle)[] files =
        [
            ("ui/i18res/[en]", 1, "english"),
            ("a", 5, "first"), ("a", 5, "same age"), ("a", 4, "older"),
            ("ui/i18res/[cn]", 1, "chinese"),
        ];
        foreach (var (key, built, bundle) in files)
        {
            table.LoadPackageFromFile(Downloaded.File(IndexFile, Index(key, built, new ABUnit(bundle, null, "", 0, 0))));
        }

        table.SwitchLanguage("cn");

        // Once English is left out, "a" comes before the Chinese package, so its bundle answers;
        // the capitals show that case is ignored.
        Assert.Equal("same age", table.GetAssetBundleName("THING", 0));
        Assert.Equal((false, true), (table.GetAssetData("english") != null, table.GetAssetData("chinese") != null));
    });

    [Fact]
    public void Only_a_new_install_deletes_the_downloaded_bundles_that_it_has_overtaken() => Sandbox.Run(
        new RigOptions { Assets = { [FilePath.PACKAGE_FILE] = "" } },
        rig =>
        {
            string[] names = ["overtaken", "same", "newer"];
            // Both must be closed before the start below, because the zip's directory is written
            // only when the archive is disposed.
            using (var package = new ZipArchive(File.Create(FilePath.packagePath), ZipArchiveMode.Create))
            using (var entry = package.CreateEntry("assets/Assets/a/" + IndexFile).Open())
            {
                entry.Write(Index("a", (1L << 32) + 50, [.. names.Select(name => new ABUnit(name, null, "shipped", 0, 50))]));
            }

            // The first has another digest and is older than the shipped one (40 against 50), so
            // it goes. The second is older too but has the same digest, and the third is newer
            // (60), so both stay.
            Downloaded.File(
                "Assets/a/" + IndexFile,
                Index("a", 1, new(names[0], null, "x", 0, 40), new(names[1], null, "shipped", 0, 40), new(names[2], null, "x", 0, 60)));

            Assert.Equal(["same", "newer"], SurvivorsOfAStart());
            Assert.Equal("a", StoredSettings.GetString(ResMgr.INNER_RES_PACKAGE));
            // The shipped build time is 2^32 + 50, of which the stored int keeps the low 32 bits.
            Assert.Equal(50, StoredSettings.GetInt(ResMgr.INNER_RES_BUILDTIME));
            // A stored time one below 50 still passes for the same install and nothing is deleted;
            // at 48 the install counts as new and the clean-up runs again.
            StoredSettings.SetInt(ResMgr.INNER_RES_BUILDTIME, 49);
            Assert.Equal(names, SurvivorsOfAStart());
            StoredSettings.SetInt(ResMgr.INNER_RES_BUILDTIME, 48);
            Assert.Equal(["same", "newer"], SurvivorsOfAStart());

            // Puts all three files back before each start, so that every result stands by itself.
            // The query is lazy and is evaluated by the Assert, before the next call replaces the
            // files.
            IEnumerable<string> SurvivorsOfAStart()
            {
                Array.ForEach(names, name => Downloaded.File("Assets/" + name, ""));
                ResMgr.S.InitResMgr();
                return names.Where(name => File.Exists(ProjectPathConfig.AssetBundleName2ExterUrl(name)));
            }
        });

    [Theory]
    [InlineData("i18res_x", "i18res_x", "i18res_x")]
    [InlineData("ui/main", "ui", "ui")]
    [InlineData("ui/i18res/en/main", "ui/i18res/[en]", "ui/i18res/en")]
    [InlineData("ui/subres/shop", "ui/subres/[shop]", "ui/subres/shop")]
    [InlineData("ui/i18res/", "ui", "ui")]
    [InlineData("ui/i18res", "ui", "ui")]
    public void A_bundles_name_decides_its_package(string bundle, string key, string folder) => Sandbox.Run(rig =>
    {
        var table = new AssetDataTable();
        table.AddAssetBundleName(bundle, null, "", 0, 0, out _);
        table.Save(FilePath.persistentDataPath);

        var saved = new AssetDataPackage("", "", 0);
        // Reading from the expected folder tests the place as well as the key: the language stands
        // in brackets in the key but not in the path.
        saved.LoadFromFile($"{FilePath.persistentDataPath}{folder}/{IndexFile}");
        Assert.Equal((key, bundle), (saved.key, saved.GetABUnit(bundle)?.abName));
    });

    /// <summary>An index of the bundles, the first of which holds "Thing".</summary>
    private static byte[] Index(string key, long built, params ABUnit[] units) => AssetIndexFormat.Write(new SerializeData(
        key,
        units,
        [new("Thing", eResType.kABAsset, 0), .. units.Select((unit, i) => new AssetData(unit.abName, eResType.kAssetBundle, i))],
        built));
}
