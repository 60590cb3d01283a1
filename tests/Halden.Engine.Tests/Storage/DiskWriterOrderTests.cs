/*
 * Holds the writer up with a write to another file, queues several writes of the same files behind
 * it, then checks what reached the disk and in which order.
 */
namespace Halden.Engine.Tests.Storage;

/// <summary>A newer whole content takes the place of one that hasn't been written, but never jumps a write of the same file.</summary>
public sealed class DiskWriterOrderTests
{
    [Fact]
    public void A_whole_write_comes_after_every_write_of_the_file_that_was_handed_over_before_it()
    {
        using var data = new TempFolder();
        string log = data.Write("log.txt", "old\n");
        string settings = data.Write("settings.json", "v0");
        string? seen = null;
        using (var held = new ManualResetEventSlim())
        {
            DiskWriter.Write(Path.Combine(data.Path, "elsewhere"), () => held.Wait(TimeSpan.FromSeconds(60)));
            // Were the second removal merged with the first, the append would run last and bring
            // the file back.
            DiskWriter.Delete(log);
            DiskWriter.AppendLines(log, ["late"]);
            DiskWriter.Delete(log);

            DiskWriter.Replace(settings, "v1"u8.ToArray());
            DiskWriter.Write(settings, () => seen = File.ReadAllText(settings));
            // This must not take the place of v1, which the write between them still has to read.
            DiskWriter.Replace(settings, "v2"u8.ToArray());
            held.Set();
            RealTime.AwaitWrites();
        }

        Assert.False(File.Exists(log), "The line appended before the last removal is still there.");
        Assert.Equal(("v1", "v2"), (seen, File.ReadAllText(settings)));
    }
}
