namespace Halden.Device.Tests.Runtime;

public class ServiceJournalTests
{
    [Fact]
    public void An_entry_is_one_line_of_json_whatever_its_texts_hold() => Sandbox.Run(_ =>
    {
        ServiceJournal.Record("shop", "buy", "two\nlines", ("price", 0.5f), ("note", null));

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
            Assert.InRange(new FileInfo(Path.Combine(App.DataFolder, ServiceJournal.FileName)).Length, 1, ServiceJournal.MaxBytes);
        }

        var kept = ServiceJournal.Read().ConvertAll(entry => int.Parse(entry.Name));
        Assert.InRange(kept.Count, 45, 100);
        Assert.Equal(Enumerable.Range(150 - kept.Count, kept.Count), kept);
    });

    [Fact]
    public void A_journal_that_cannot_be_written_warns_once() => Sandbox.Run(rig =>
    {
        Directory.CreateDirectory(Path.Combine(App.DataFolder, ServiceJournal.FileName));

        ServiceJournal.Record("shop", "buy");
        ServiceJournal.Record("shop", "buy");

        Assert.Single(rig.Messages(LogKind.Warning));
    });
}
