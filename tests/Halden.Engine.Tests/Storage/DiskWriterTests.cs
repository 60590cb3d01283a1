namespace Halden.Engine.Tests.Storage;

public sealed class DiskWriterTests
{
    [Fact]
    public void While_the_disk_is_busy_each_file_keeps_the_order_of_its_saves_and_the_newest_whole_content_wins() =>
        Sandbox.Run(rig =>
        {
            string progress = Path.Combine(App.DataFolder, "progress");
            string log = Path.Combine(App.DataFolder, "run.log");
            SafeFile.Replace(progress, "0"u8);
            List<string> told = [];
            using (BusyDisk.Hold())
            {
                foreach (string generation in new[] { "1", "2", "3" })
                {
                    DiskWriter.Replace(progress, [(byte)generation[0]], keepPrevious: true, done: failure => told.Add($"{generation} {failure}"));
                    DiskWriter.AppendLines(log, [generation]);
                }

                // Nothing has reached the disk, and a read finds what was handed over last all the same.
                Assert.Equal(("0", false), (File.ReadAllText(progress), File.Exists(log)));
                Assert.True(DiskWriter.TryGetHandedOver(progress, out byte[]? content));
                Assert.Equal("3"u8.ToArray(), content);
            }

            RealTime.AwaitWrites();

            // The three saves made one generation, so the one before it is still what stood before them; the lines all came.
            Assert.Equal(("3", "0"), (File.ReadAllText(progress), File.ReadAllText(SafeFile.PreviousOf(progress))));
            Assert.Equal(["1", "2", "3"], File.ReadAllLines(log));
            Assert.Equal(["1 ", "2 ", "3 "], told.Order());
            Assert.False(DiskWriter.TryGetHandedOver(progress, out _));
        });

    [Fact]
    public void A_file_that_is_removed_reads_as_gone_before_it_is_and_a_later_save_brings_it_back() => Sandbox.Run(rig =>
    {
        string portrait = Path.Combine(App.DataFolder, "portrait.png");
        SafeFile.Replace(portrait, "old"u8);
        using (BusyDisk.Hold())
        {
            DiskWriter.Delete(portrait);
            Assert.True(DiskWriter.TryGetHandedOver(portrait, out byte[]? removed));
            Assert.Null(removed);
            Assert.True(File.Exists(portrait));
        }

        RealTime.AwaitWrites();
        Assert.False(File.Exists(portrait));

        using (BusyDisk.Hold())
        {
            DiskWriter.Delete(portrait);
            DiskWriter.Replace(portrait, "new"u8.ToArray());
        }

        RealTime.AwaitWrites();
        Assert.Equal("new", File.ReadAllText(portrait));
    });

    // A write that fails is no reason to drop the ones after it, and a fault of the program is no file that can't be written.
    [Fact]
    public void A_failing_write_is_told_to_its_caller_or_logged_and_the_writes_after_it_go_on() => Sandbox.Run(rig =>
    {
        string progress = Path.Combine(App.DataFolder, "progress");
        Exception? told = null;
        DiskWriter.Write(progress, () => throw new IOException("The disk is full."), done: failure => told = failure);
        DiskWriter.Write(progress, () => throw new IOException("The disk is still full."));
        DiskWriter.Write(progress, () => throw new InvalidOperationException("A fault."));
        DiskWriter.Replace(progress, "saved"u8.ToArray());
        RealTime.AwaitWrites();

        Assert.Equal("The disk is full.", told?.Message);
        Assert.Equal(
            "The data folder can't be written, so progress may not be kept: The disk is still full.",
            Assert.Single(rig.Messages(LogKind.Warning)));
        Assert.Equal("InvalidOperationException: A fault.", Assert.Single(rig.TakeExceptions()));
        Assert.Equal("saved", File.ReadAllText(progress));
    });

    [Fact]
    public void A_wait_for_the_writer_ends_in_time_and_a_write_that_waits_for_the_writer_waits_for_nothing() => Sandbox.Run(rig =>
    {
        string progress = Path.Combine(App.DataFolder, "progress");
        bool? waitedWithin = null;
        using (BusyDisk.Hold())
        {
            DiskWriter.Write(progress, () => waitedWithin = DiskWriter.WaitUntilWritten(Timeout.InfiniteTimeSpan));
            Assert.False(DiskWriter.WaitUntilWritten(TimeSpan.FromMilliseconds(50)));
            Assert.False(DiskWriter.IsIdle);
        }

        Assert.True(DiskWriter.WaitUntilWritten(TimeSpan.FromSeconds(60)), "The writer didn't finish once the disk was free.");
        Assert.True(waitedWithin);
        Assert.True(DiskWriter.IsIdle);
    });

    // A pause used to write the settings on the frame's own thread, as no frame follows it to flush them.
    [Fact]
    public void No_frame_nor_a_pause_waits_for_the_disk_and_a_shut_down_waits_for_what_they_handed_over()
    {
        using var data = new TempFolder();
        string settings = Path.Combine(data.Path, StoredSettings.FileName);
        Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
        {
            var disk = BusyDisk.Hold();
            StoredSettings.SetInt("level", 2);
            rig.Step();
            StoredSettings.SetInt("level", 3);
            Host.SetPaused(true);
            Assert.False(File.Exists(settings), "The settings were written while the disk was held.");

            // The disk is let go of only after the shut-down has begun, which must wait for it.
            disk.ReleaseLater(TimeSpan.FromMilliseconds(200));
        });

        Assert.Contains("\"level\": 3", File.ReadAllText(settings));
    }

    /// <summary>Holds the writer up, as a disk that takes its time would, until it is disposed.</summary>
    private sealed class BusyDisk : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

        private readonly ManualResetEventSlim free = new();
        private readonly ManualResetEventSlim held = new();

        public static BusyDisk Hold()
        {
            var disk = new BusyDisk();
            DiskWriter.Write(Path.Combine(App.DataFolder, "busy"), () =>
            {
                disk.held.Set();
                _ = disk.free.Wait(Patience);
            });
            if (!disk.held.Wait(Patience))
            {
                throw new TimeoutException($"The writer didn't take up the busy write within {Patience.TotalSeconds:0} s.");
            }

            return disk;
        }

        public void ReleaseLater(TimeSpan delay) => _ = Task.Delay(delay).ContinueWith(_ => free.Set(), TaskScheduler.Default);

        public void Dispose() => free.Set();
    }
}
