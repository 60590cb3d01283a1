/*
 * Checks that a second run on a data folder in use is refused, and that the folder can be taken
 * again once the first run has ended.
 */
namespace Halden.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    [Fact]
    public void A_data_folder_takes_one_game_at_a_time_and_is_free_again_when_it_shuts_down()
    {
        using var data = new TempFolder();
        var options = new RigOptions { DataFolder = data.Path };
        List<string> refusals = [];
        Sandbox.Run(options, rig =>
        {
            StoredSettings.SetInt("level", 3);
            try
            {
                Sandbox.Run(options, second => StoredSettings.SetInt("level", 1));
            }
            catch (Exception refusal)
            {
                refusals.Add(refusal.Message);
            }
        });

        // Reading 3 shows both that the folder was let go and that the refused run never stored
        // its 1.
        Sandbox.Run(options, rig => Assert.Equal(3, StoredSettings.GetInt("level")));
        Assert.Equal($"Halden Run is already running with the data folder {data.Path}.", Assert.Single(refusals));
    }
}
