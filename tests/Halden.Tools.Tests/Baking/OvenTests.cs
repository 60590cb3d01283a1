/*
 * Writes one file three times and reads the oven's report: the repeated text adds no line, while
 * new text is written and reported again.
 */
using Halden.Tools.Baking;

namespace Halden.Tools.Tests.Baking;

public class OvenTests
{
    [Fact]
    public void A_file_is_rewritten_only_when_it_changes()
    {
        using var folder = new TempFolder();
        using var report = new StringWriter { NewLine = ";" };
        var oven = new Oven(folder.Path, report);

        oven.Write("Notes/A.txt", "one");
        oven.Write("Notes/A.txt", "one");
        oven.Write("Notes/A.txt", "two");

        Assert.Equal("wrote Notes/A.txt;wrote Notes/A.txt;", report.ToString());
        Assert.Equal("two", File.ReadAllText(Path.Combine(folder.Path, "Notes", "A.txt")));
    }
}
