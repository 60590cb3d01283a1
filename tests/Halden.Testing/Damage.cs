namespace Halden.Testing;

/// <summary>What may happen to a stored file between two starts: its content spoiled, or something else in its place.</summary>
public enum Damage
{
    Emptied,
    Truncated,
    Garbled,

    /// <summary>The same text, written again as UTF-16 with a byte order mark.</summary>
    Utf16,

    /// <summary>The content followed by zeros up to 300 MB, which take no room on the disk.</summary>
    Huge,
    Folder,
    EndlessDevice,
    NamedPipe,
    LinkToNothing,

    /// <summary>A file of mode 000, which only root may open.</summary>
    Unopenable,
}
