/*
 * Loads Facebook photos through ResLoader and watches two things: how many picture requests reach
 * the service and which files lie in the cache folder. Loads performs one complete load, from
 * request to recycling, so a test can repeat it and see whether the file was enough.
 */
using Halden.Device;

namespace Vorn.Tests.Services.Facebook;

public class FBPhotoResTests
{
    private static string[] CacheFiles => Directory.GetFiles(FilePath.persistentDataPath4Photo);

    private static string FileOfUser7 => FilePath.persistentDataPath4Photo + "FBPhoto_" + LegacyHash.Of("7");

    private static int Fetches => Journal.Of(FacebookSdk.Service).Count(line => line.Contains("/picture"));

    /// <summary>
    /// A width without a height is ignored. The last row shows that slashes and "#" are escaped, so
    /// an id can't lead to another path.
    /// </summary>
    [Theory]
    [InlineData("42", "/42/picture")]
    [InlineData("42?100&50", "/42/picture?width=100&height=50")]
    [InlineData("42?100", "/42/picture")]
    [InlineData("../me/feed#", "/..%2Fme%2Ffeed%23/picture")]
    public void A_photo_url_names_one_request(string url, string path) => Assert.Equal(path, FBPhotoRes.URL2FBGetParam(url));

    [Fact]
    public void Each_size_is_fetched_once_and_again_only_when_its_file_is_damaged() => Sandbox.Run(rig =>
    {
        rig.StartServices();

        // The plain photo and the sized one have a file each; the third load is served without a
        // request.
        Assert.True(Loads(rig, "7") && Loads(rig, "7?100&50") && Loads(rig, "7"));
        Assert.Equal((2, 2), (Fetches, CacheFiles.Length));

        // Cut to 40 bytes, the file exists but gives no picture. The next load fetches it anew,
        // and the one after uses the repaired file: three fetches in all.
        File.WriteAllBytes(FileOfUser7, File.ReadAllBytes(FileOfUser7)[..40]);
        Assert.True(Loads(rig, "7") && Loads(rig, "7"));
        Assert.Equal(3, Fetches);
    });

    [Fact]
    public void A_photo_that_can_not_be_had_fails_and_leaves_no_file() => Sandbox.Run(rig =>
    {
        rig.StartServices();
        // The bad file is removed even though no replacement can be fetched.
        File.WriteAllText(FileOfUser7, "rubbish");
        FacebookSdk.Outage = "offline";

        Assert.False(Loads(rig, "7"));
        Assert.Empty(CacheFiles);
    });

    private static bool Loads(Rig rig, string url)
    {
        // Null means no answer yet, which keeps a failed load apart from a pending one.
        bool? isLoaded = null;
        var loader = ResLoader.Allocate();
        loader.Add2Load("FBPhoto:" + url, (result, res) => isLoaded = result && res.asset is Texture);
        loader.LoadAsync();

        // A file is read on another thread, and the stand-in answers only once the clock has moved.
        rig.AwaitWorker(() =>
        {
            rig.Step();
            return isLoaded != null;
        });
        // Gives the photo back before the next load, so that it does not simply meet this one's
        // result.
        loader.Recycle2Cache();
        rig.Step();
        return isLoaded == true;
    }
}
