
/*
 * Checks which file answers when the game asks for one by its relative path. A downloaded copy
 * under the data folder comes before the packaged file, provided that it really lies in the data
 * folder once links are followed. The tests set up real files, folders and symbolic links on disk,
 * then read through FileMgr and FilePath and compare the content and the warnings. The remaining
 * tests cover folder searches and how names and project paths are derived.
 */
namespace Vorn.Tests.Content.Res;

public class FileAccessTests
{
    [Fact]
    public void A_downloaded_file_stands_in_for_the_packaged_one_while_it_exists() => Sandbox.Run(rig =>
    {
        const string table = "config/const.txt";
        string copy = Downloaded.File(table, [1]);
        Assert.Equal([1], FileMgr.S.ReadSync(table));
        Assert.Equal(copy, FilePath.GetResPathInPersistentOrStream(table));

        File.Delete(copy);
        byte[] source = File.ReadAllBytes(Path.Combine(Checkout.Root, "package", table));
        // With the copy gone the packaged file answers, and it is found although the name is in
        // capitals.
        Assert.Equal(source, FileMgr.S.ReadSync(table.ToUpperInvariant()));
        Assert.Equal(source, FileMgr.S.ReadAllBytes(FileMgr.S.FindFilePath(table)));
        Assert.Equal((true, false), (FileMgr.S.FileExists("CONFIG/const.txt"), FileMgr.S.FindResInAppInternal("CONFIG/const.txt")));

        Assert.Null(FileMgr.S.ReadSync("gone.txt"));
        Assert.Equal(["Can't Find File gone.txt"], rig.Messages(LogKind.Error));
    });

    [Fact]
    public void A_plain_file_opens_even_in_a_folder_named_like_a_package() => Sandbox.Run(rig =>
        Assert.Equal(7, FileMgr.S.OpenReadStream(Downloaded.File("game.apk/file", [7]))?.ReadByte()));

    [Fact]
    public void The_photo_folder_is_a_real_sub_folder() => Sandbox.Run(rig =>
    {
        // The name is appended without a separator, so the path itself has to end in one;
        // otherwise the file would be "Photosface", beside the folder.
        File.WriteAllText(FilePath.persistentDataPath4Photo + "face", "");

        Assert.True(File.Exists(Path.Combine(App.DataFolder, "Photos", "face")));
    });

    [Fact]
    public void Searches_find_exact_names_level_by_level_and_each_folder_once()
    {
        using var folder = new TempFolder();
        string[] wanted = [folder.Write("x", ""), folder.Write("a/x/x", "")];
        folder.Write("a/xx", "");
        // This link leads back to the top, so a search that followed it without remembering its
        // folders would find the same files again or never end.
        Directory.CreateSymbolicLink(Path.Combine(folder.Path, "a", "up"), folder.Path);
        List<string> files = [], folders = [];

        FilePath.GetFileInFolder(folder.Path, "x", files);
        FilePath.GetFolderInFolder(folder.Path, "x", folders);

        // The order counts: x in the top folder comes before the deeper a/x/x. The name must match
        // in full, so a/xx is left out.
        Assert.Equal(wanted.Select(Path.GetFullPath), files);
        Assert.Equal([Path.Combine(folder.Path, "a", "x")], folders);
    }

    [Theory]
    [InlineData("config/const.txt", "outside/const.txt", false, false)]
    [InlineData("config", "outside", false, false)]
    [InlineData("config/const.txt", "data/Photos/const.txt", false, true)]
    [InlineData("config/const.txt", "data/Photos/const.txt", true, true)]
    [InlineData("config", "data/Photos", true, true)]
    public void A_downloaded_entry_is_read_only_if_it_really_lies_in_the_data_folder(
        string link, string target, bool isDataFolderALink, bool isRead)
    {
        const string table = "config/const.txt";
        using var scratch = new TempFolder();
        scratch.Write("outside/const.txt", "linked");
        scratch.Write("data/Photos/const.txt", "linked");
        string data = Path.Combine(scratch.Path, "data");
        if (isDataFolderALink)
        {
            // Now the data folder is itself reached through a link while the target is given by
            // its real path, so comparing the paths as text would wrongly refuse the file.
            data = Directory.CreateSymbolicLink(Path.Combine(scratch.Path, "via"), data).FullName;
        }

        Sandbox.Run(new RigOptions { DataFolder = data }, rig =>
        {
            var linkFile = new FileInfo(FilePath.persistentDataPath4Res + link);
            linkFile.Directory?.Create();
            string leadsTo = Path.Combine(scratch.Path, target);
            File.CreateSymbolicLink(linkFile.FullName, leadsTo);
            var found = new List<string>();

            byte[]? read = FileMgr.S.ReadSync(table);
            FilePath.GetFileInFolder(FilePath.persistentDataPath4Res, "const.txt", found);

            // A refused link does not make the read fail: the packaged file answers with other
            // content, so the comparison gives false and not null.
            Assert.Equal(isRead, read?.SequenceEqual("linked"u8.ToArray()));
            Assert.Equal(isRead, FilePath.GetResPathInPersistentOrStream(table).StartsWith(FilePath.persistentDataPath4Res));
            Assert.Equal(isRead ? 1 : 0, found.Count);
            // The entry is looked up three times above, but the refusal is logged once.
            Assert.Equal(
                isRead ? [] : [$"Refused {linkFile.FullName}, which leads out of the data folder to {leadsTo}."],
                rig.Messages(LogKind.Warning));
        });
    }

    [Theory]
    [InlineData("Res")]
    [InlineData("Res/config")]
    public void A_link_in_the_place_of_a_folder_of_downloads_is_set_aside_and_no_download_is_written_through_it(string folder)
    {
        const string table = "config/const.txt";
        using var data = new TempFolder();
        using var outside = new TempFolder();
        string theirs = outside.Write(table, "their own");
        // Either way config/const.txt would lead through the link to the other folder's file, so a
        // download written without a check would overwrite it.
        string link = data.PutInPlaceOfFolder(folder, "link", Path.Combine(outside.Path, folder == "Res" ? "" : "config"));

        Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            Downloaded.File(table, [1]);

            Assert.Equal([1], FileMgr.S.ReadSync(table));
            Assert.Equal(
                [$"{link} is a link and was set aside as {Path.GetFileName(link)}.damaged."], rig.Messages(LogKind.Warning));
        });
        Assert.Equal([theirs], Directory.GetFileSystemEntries(outside.Path, "*", SearchOption.AllDirectories).Where(File.Exists));
        Assert.Equal("their own", File.ReadAllText(theirs));
    }

    /// <summary>
    /// The folder and the last extension go, so Panel.old.asset keeps ".old". A dot or slash at the
    /// very start cuts nothing off, since the name would otherwise be empty or lose its root.
    /// </summary>
    [Theory]
    [InlineData("Resources/UI/UIRoot", "UIRoot")]
    [InlineData("UI/Panel.old.asset", "Panel.old")]
    [InlineData(".hidden", ".hidden")]
    [InlineData("/rooted", "/rooted")]
    public void A_path_is_cut_down_to_its_name(string path, string name) => Assert.Equal(name, PathHelper.FullAssetPath2Name(path));

    [Theory]
    [InlineData("ProjectPathConfig: {m_UIRootPath: Resources/Other}", "Resources/Other")]
    [InlineData("SpritesData: {}", "Resources/UI/UIRoot")]
    public void Project_paths_come_from_their_asset_or_else_from_the_defaults(string asset, string uiRoot) => Sandbox.Run(
        new RigOptions { Assets = { ["Config/ProjectConfig.config.yaml"] = asset } },
        rig => Assert.Equal(uiRoot, ProjectPathConfig.uiRootPath));
}
