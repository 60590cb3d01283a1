using Microsoft.Win32.SafeHandles;

namespace Halden.Engine;

/// <summary>
/// A folder that the game works in by name. On Linux it is held open, so that what is done there stays there, whatever is
/// put in the place of a folder above it meanwhile; elsewhere it is only its path.
/// </summary>
/// <param name="handle">The open folder; null where the portable way by path is taken.</param>
internal sealed class HeldFolder(string path, SafeFileHandle? handle) : IDisposable
{
    // The permissions that the account's mask then narrows, as .NET gives a new folder.
    private const int AnyAccess = 0x1FF;

    public string Path { get; } = path;

    public SafeFileHandle? Handle { get; } = handle;

    public string PathOf(string name) => System.IO.Path.Join(Path, name);

    /// <summary>What the name is, the link itself unless asked otherwise, or why that can't be told.</summary>
    public FileKind KindOf(string name, bool followLink = false)
    {
        if (Handle != null)
        {
            return LinuxFiles.KindOf(Handle, name, followLink);
        }

        // Elsewhere .NET tells a folder and a link, but not a pipe or a device.
        string path = PathOf(name);
        return !followLink && new FileInfo(path).LinkTarget != null ? new FileKind(Exists: true, IsLink: true)
            : Directory.Exists(path) ? new FileKind(Exists: true, IsFolder: true)
            : File.Exists(path) ? new FileKind(Exists: true, IsRegular: true)
            : FileKind.Missing;
    }

    /// <summary>Renames within the folder, the name itself whatever it is, even a link.</summary>
    /// <param name="replace">False refuses to take the place of anything.</param>
    /// <exception cref="IOException">It can't be done; for a name that is taken, with the error number "file exists".</exception>
    public void Move(string from, string to, bool replace)
    {
        if (Handle != null)
        {
            LinuxSystem.Check(LinuxFiles.Rename(Handle, from, to, replace), PathOf(from), "can't be renamed");
        }
        else if (KindOf(from, followLink: true) is { IsFolder: true })
        {
            // A link to a folder counts as a folder here, and is moved itself.
            Directory.Move(PathOf(from), PathOf(to));
        }
        else
        {
            File.Move(PathOf(from), PathOf(to), replace);
        }
    }

    /// <summary>Removes a name that is no folder.</summary>
    public void Delete(string name)
    {
        if (Handle != null)
        {
            LinuxSystem.Check(LinuxFiles.Delete(Handle, name), PathOf(name), "can't be removed");
        }
        else
        {
            File.Delete(PathOf(name));
        }
    }

    /// <summary>Makes a folder, never through a link, and takes one that is there already.</summary>
    public void MakeFolder(string name)
    {
        if (Handle == null)
        {
            Directory.CreateDirectory(PathOf(name));
        }
        else if (LinuxFiles.MakeFolder(Handle, name, AnyAccess) is var error and not LinuxSystem.AlreadyExists)
        {
            LinuxSystem.Check(error, PathOf(name), "can't be created");
        }
    }

    /// <summary>
    /// Locks the folder against every other process that asks, until the lock is disposed; null when it can't be locked.
    /// </summary>
    /// <exception cref="IOException">Another process holds the folder's lock.</exception>
    public IDisposable? TryLock() => Handle != null ? LinuxFiles.TryLockFolder(Handle, Path) : null;

    public void Dispose() => Handle?.Dispose();
}
