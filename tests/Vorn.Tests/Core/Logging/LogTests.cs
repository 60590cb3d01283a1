
/*
 * Checks which log calls get through at each level and how their messages are formed, by reading
 * the entries that the sandbox's rig collected.
 */
namespace Vorn.Tests.Core.Logging;

public class LogTests
{
    /// <summary>
    /// Each level lets through its own kind and the more severe ones, so Error also writes
    /// exceptions. Max adds nothing to Normal.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.None, "")]
    [InlineData(LogLevel.Exception, "Exception")]
    [InlineData(LogLevel.Error, "Error Error Exception")]
    [InlineData(LogLevel.Warning, "Warning Error Error Exception")]
    [InlineData(LogLevel.Normal, "Info Info Warning Error Error Exception")]
    [InlineData(LogLevel.Max, "Info Info Warning Error Error Exception")]
    public void The_level_decides_what_is_written(LogLevel level, string kinds) => Sandbox.Run(rig =>
    {
        Log.Level = level;
        Log.i(1);
        Log.i("{0}", 2);
        Log.w("3");
        Log.e(4);
        Log.e("{0}", 5);
        Log.e(new IOException());

        Assert.Equal(kinds, string.Join(' ', rig.Log.Select(entry => entry.Kind)));
        rig.TakeExceptions();
    });

    [Fact]
    public void Only_a_message_with_arguments_is_a_format() => Sandbox.Run(rig =>
    {
        Log.i("Init[{0}] {{{1}}}", "Timer", 1.5f);
        // With no arguments the text is passed on unparsed; as a format, its unclosed brace would
        // throw.
        Log.i("{\"json\": {0");
        Log.i(new { A = 1 });
        LogHelper.LogArray(["{a", "b"]);
        // A null array writes nothing, so the list below ends with the two items before it.
        LogHelper.LogArray(null);

        Assert.Equal(["Init[Timer] {1.5}", "{\"json\": {0", "{ A = 1 }", "{a", "b"], rig.Messages(LogKind.Info));
    });
}
