/*
 * Drives ServiceJournal inside a Sandbox and checks both what Read returns and what lies in the
 * journal file. Record may leave its write pending, so tests call RealTime.AwaitWrites before they
 * read, measure or append to the file directly. The later tests spoil the journal's place and
 * expect a single warning, even though Record is called twice.
 */
using System.Text.Json;

namespace Halden.Device.Tests.Runtime;

public class ServiceJournalTests
{
    [Fact]
    public void An_entry_is_one_line_of_json_whatever_its_texts_hold() => Sandbox.Run(_ =>
    {
        // The name holds a real line break, which must be written as a backslash and an n to keep
        // the entry on one line. The number becomes a string, while null stays a JSON null.
        ServiceJournal.Record("shop", "buy", "two\nlines", ("price", 0.5f), ("note", null));
        RealTime.AwaitWrites();

        Assert.Equal(
            ["""{"service":"shop","call":"buy","name":"two\nlines","values":{"price":"0.5","note":null}}"""],
            File.ReadAllLines(Path.Combine(App.DataFolder, ServiceJournal.FileName)));
    });

    [Fact]
    public void A_full_journal_drops_its_oldest_entries_whole() => Sandbox.Run(_ =>
    {
        for (int i = 0; i < 150; i++)
        {
            ServiceJournal.Record("shop", "buy", $"{i}", ("padding", new string('x', 10_000)));
            RealTime.AwaitWrites();
            Assert.InRange(new FileInfo(Path.Combine(App.DataFolder, ServiceJournal.FileName)).Length, 1, ServiceJournal.MaxBytes);
        }

        var kept = ServiceJournal.Read().ConvertAll(entry => int.Parse(entry.Name));
        Assert.InRange(kept.Count, 45, 100);
        // Entries are numbered 0 to 149 and only the oldest may go: if 60 are kept, they must be
        // 90 to 149, in order and without a gap.
        Assert.Equal(Enumerable.Range(150 - kept.Count, kept.Count), kept);
    });

    [Fact]
    public void A_line_that_a_full_disk_cut_short_is_dropped_and_the_next_entry_starts_a_line_of_its_own() => Sandbox.Run(_ =>
    {
        string journal = Path.Combine(App.DataFolder, ServiceJournal.FileName);
        ServiceJournal.Record("shop", "buy", "first");
        RealTime.AwaitWrites();
        // Leaves half an entry with no line break after it, so the next Record must not simply
        // append to the same line.
        File.AppendAllText(journal, """{"service":"shop","call":"bu""");

        ServiceJournal.Record("shop", "buy", "second");

        Assert.Equal(["first", "second"], ServiceJournal.Read().Select(entry => entry.Name));
        Assert.All(File.ReadAllLines(journal), line => JsonDocument.Parse(line).Dispose());
    });

    [Theory]
    [InlineData(Damage.Folder, "is a folder")]
    [InlineData(Damage.NamedPipe, "is not a regular file")]
    [InlineData(Damage.EndlessDevice, "is a link")]
    public void What_is_no_regular_file_in_the_journal_s_place_is_set_aside_with_one_warning(Damage damage, string problem) =>
        Sandbox.Run(rig =>
        {
            string journal = Path.Combine(App.DataFolder, ServiceJournal.FileName);
            Spoiler.Obstruct(journal, damage);

            ServiceJournal.Record("shop", "buy");
            ServiceJournal.Record("shop", "buy");

            Assert.Equal(2, ServiceJournal.Read().Count);
            Assert.Equal(
                $"{journal} {problem} and was set aside as {ServiceJournal.FileName}.damaged.",
                Assert.Single(rig.Messages(LogKind.Warning)));
        });

    [Fact]
    public void A_journal_that_cannot_be_written_warns_once()
    {
        using var data = new TempFolder();
        // A plain file stands where the parent folder should be, so the data folder cannot be
        // created.
        Sandbox.Run(new RigOptions { DataFolder = Path.Combine(data.Write("a file", ""), "below") }, rig =>
        {
            ServiceJournal.Record("shop", "buy");
            ServiceJournal.Record("shop", "buy");

            Assert.Single(rig.Messages(LogKind.Warning));
        });
    }
}
