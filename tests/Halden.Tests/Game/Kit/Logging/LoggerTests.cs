using Ostrova.Game;

namespace Halden.Tests.Game.Kit.Logging;

public class LoggerTests
{
    [Fact]
    public void Entries_reach_one_file_four_at_a_time_and_a_plain_message_is_no_format() => Sandbox.Run(rig =>
    {
        string file = Path.Combine(App.DataFolder, "20260314-100000.log");
        Logger.enableStackTrace = false;
        Logger.Log("pool {0}", 7);
        Logger.LogWarning("a { brace");
        Logger.LogError("third");
        Assert.False(File.Exists(file));

        rig.Skip(TimeSpan.FromHours(1));
        Array.ForEach([4, 5, 6, 7, 8, 9], number => Logger.Log(number));

        string[] lines = File.ReadAllLines(file);
        Assert.Equal(["03/14/2026 10:00:00 [INFO] pool 7 ", "", "03/14/2026 10:00:00 [WARN] a { brace ", ""], lines[..4]);
        Assert.Equal(8 * 2, lines.Length);
    });
}
