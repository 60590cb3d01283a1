/*
 * Tests how guide records saved by the author become those of the game on export, and which names
 * are refused. A record has an editable JSON file and an exported binary one, and the export
 * replaces the second kind from the first.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Guide;

public class GuideInfoHelperTests
{
    [Fact]
    public void An_export_makes_the_games_records_those_of_the_author() => Sandbox.Run(rig =>
    {
        Assert.True(GuideInfoHelper.SaveGuideInfo("kept", new GuideInfo { Position1 = "1|2" }));
        Assert.True(GuideInfoHelper.SaveGuideInfo("dropped", new GuideInfo()));
        Assert.Equal("1|2", GuideInfoHelper.GetGuideInfo("kept")?.Position1);
        string dropped = GuideInfoHelper.GetEditorSavePath("dropped") ?? "";
        File.WriteAllText(GuideInfoHelper.GetEditorSavePath("kept") ?? "", """{"Position2": "3|4"}""");

        // An unreadable file makes the export throw, and the game's records must survive that.
        File.WriteAllText(dropped, "broken");
        Assert.ThrowsAny<Exception>(GuideInfoHelper.ExportAllGuideInfos);
        Assert.NotNull(GuideInfoHelper.GetGuideInfo("dropped"));

        File.Delete(dropped);
        GuideInfoHelper.ExportAllGuideInfos();
        Assert.Equal("3|4", GuideInfoHelper.GetGuideInfo("kept")?.Position2);
        // With its source deleted, the record's exported file goes too.
        Assert.False(FileMgr.S.FileExists("GuideInfo/guide_dropped.bin"));
    });

    /// <summary>
    /// A refused name gives false on saving and null on reading, and does not throw.
    /// </summary>
    [Fact]
    public void A_name_cannot_leave_the_folder() => Sandbox.Run(rig =>
        Assert.All(["x/../../y", @"x\y", "..", ""], name =>
            Assert.Equal((false, null), (GuideInfoHelper.SaveGuideInfo(name, new GuideInfo()), GuideInfoHelper.GetGuideInfo(name)))));
}
