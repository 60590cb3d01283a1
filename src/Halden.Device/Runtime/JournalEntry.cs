namespace Halden.Device;

/// <summary>One line of the <see cref="ServiceJournal"/>: a call that a service was given, with its subject and values.</summary>
public sealed record JournalEntry(string Service, string Call, string Name, Dictionary<string, string?> Values);
