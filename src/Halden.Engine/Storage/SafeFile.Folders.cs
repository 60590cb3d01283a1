using System.Runtime.InteropServices;

namespace Halden.Engine;

public static partial class SafeFile
{
    private const int OwnerOnly = 0x1C0;
    private const int WritableByOthers = 0x12;
    private const int Sticky = 0x200;

    // Threads that find one obstacle on their way clear it one at a time, so that none sets aside the folder made by another.
    private static readonly Lock Mending = new();

    // Where names differ only in case, they may be the same file.
    private static readonly StringComparison PathComparison =
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// Makes a folder where it is missing. Below the data folder, whatever stands in the place of the folder, or of one on
    /// the way to it, and is no folder, such as a link or a file, is set aside with one warning and a folder is made
    /// instead, so that nothing written there leads out of the data folder. The data folder itself may be a link, which
    /// the player chose.
    /// </summary>
    /// <exception cref="IOException">A folder can't be made, or what stands in its place can't be set aside.</exception>
    /// <exception cref="UnauthorizedAccessException">A folder on the way takes no writes.</exception>
    public static void MakeFolder(string folder) => Hold(folder, Mend.All).Dispose();

    /// <summary>How far <see cref="Hold"/> mends the way to a folder below the data folder.</summary>
    private enum Mend
    {
        /// <summary>
        /// Makes and sets aside nothing: a folder that is missing, or is no folder, is a
        /// <see cref="DirectoryNotFoundException"/>.
        /// </summary>
        Nothing,

        /// <summary>Sets aside what stands in the place of a folder, as <see cref="MakeFolder"/> does, and makes none.</summary>
        Obstacles,

        /// <summary>Also makes the folders that are missing, as <see cref="MakeFolder"/> does.</summary>
        All,
    }

    /// <summary>
    /// Opens a folder to work in by name, each step of which below the data folder is a folder itself. The data folder, or a
    /// folder outside it, is taken as its path leads.
    /// </summary>
    /// <param name="mend">What is done where a folder on the way is missing or is no folder.</param>
    private static HeldFolder Hold(string folder, Mend mend)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        string data = App.DataFolder;
        bool isBelow = data.Length > 0 && folder.StartsWith(data + Path.DirectorySeparatorChar, PathComparison);
        string root = isBelow ? data : folder;
        if (mend == Mend.All && refusal == null)
        {
            Directory.CreateDirectory(root);
        }

        string[] steps = isBelow ? folder[(data.Length + 1)..].Split(Path.DirectorySeparatorChar) : [];
        return LinuxFiles.Try(() => HoldOnLinux(root, steps, mend), () => HoldPortably(root, steps, mend));
    }

    private static HeldFolder HoldOnLinux(string root, string[] steps, Mend mend)
    {
        var (handle, error) = LinuxFiles.OpenFolder(null, root, followLink: true);
        LinuxSystem.Check(error, root, "can't be opened");
        var held = new HeldFolder(root, handle);
        try
        {
            foreach (string step in steps)
            {
                var next = Step(held, step, mend);
                held.Dispose();
                held = next;
            }

            return held;
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    /// <summary>Opens a folder in a folder held open, never through a link.</summary>
    private static HeldFolder Step(HeldFolder parent, string name, Mend mend)
    {
        string path = parent.PathOf(name);
        for (int attempt = 1; ; attempt++)
        {
            var (handle, error) = LinuxFiles.OpenFolder(parent.Handle, name, followLink: false);
            if (handle != null)
            {
                return new HeldFolder(path, handle);
            }

            // A link, even one to a folder, is no folder when it isn't followed.
            bool isObstacle = error is LinuxSystem.NotAFolder or LinuxSystem.TooManyLinks;
            if (isObstacle && mend == Mend.Nothing)
            {
                throw new DirectoryNotFoundException($"{path} is no folder.");
            }

            if (!(isObstacle || (error == LinuxSystem.NoSuchFile && mend == Mend.All)) || attempt == LockAttempts)
            {
                LinuxSystem.Check(error, path, "can't be opened");
            }

            ClearAndMake(parent, name);
        }
    }

    private static HeldFolder HoldPortably(string root, string[] steps, Mend mend)
    {
        var held = new HeldFolder(root, null);
        foreach (string step in steps)
        {
            string path = held.PathOf(step);
            bool isObstacle = held.KindOf(step) is { Exists: true, IsFolder: false };
            if (isObstacle && mend == Mend.Nothing)
            {
                throw new DirectoryNotFoundException($"{path} is no folder.");
            }

            if (isObstacle || (mend == Mend.All && !Directory.Exists(path)))
            {
                ClearAndMake(held, step);
            }

            held = new HeldFolder(path, null);
        }

        return Directory.Exists(held.Path) ? held : throw new DirectoryNotFoundException($"{held.Path} is missing.");
    }

    /// <summary>Sets aside what stands in the place of a folder and is none, and makes the folder.</summary>
    private static void ClearAndMake(HeldFolder parent, string name)
    {
        lock (Mending)
        {
            if (refusal != null)
            {
                throw new UnauthorizedAccessException(refusal);
            }

            if (parent.KindOf(name) is { Exists: true, FolderProblem: { } problem }
                && !TryMoveAside(parent, name, problem, "", warnOfFailure: false))
            {
                throw new IOException($"{parent.PathOf(name)} {problem} and can't be set aside.");
            }

            parent.MakeFolder(name);
        }
    }

    /// <summary>
    /// Makes a folder for this account alone in a folder that every account may write in, such as the temporary one, or
    /// takes the one made there before. It is named for the account, and taken only when it is a folder of this account's
    /// own, no link, in a folder where no other account may rename it; it is then closed to others, if it wasn't yet.
    /// </summary>
    /// <param name="name">The start of the folder's name, which the account's name or number follows.</param>
    /// <returns>The folder's full path, and why it can't be used ("belongs to another account"), or null.</returns>
    public static (string Path, string? Problem) MakeOwnFolder(string parent, string name)
    {
        string user = Environment.UserName;
        return LinuxFiles.Try(
            () =>
            {
                uint self = LinuxFiles.EffectiveUser;
                parent = Path.TrimEndingDirectorySeparator(Path.GetFullPath(parent));
                string path = Path.Combine(parent, $"{name}-{(IsPlainName(user) ? user : self)}");

                // Without the sticky bit, any account that may write in the folder may swap this one for a link.
                if (LinuxFiles.KindOf(parent) is { Error: 0, Permissions: var open } && (open & WritableByOthers) != 0
                    && (open & Sticky) == 0)
                {
                    return (path, $"would lie in {parent}, where other accounts may replace it");
                }

                int error = LinuxFiles.MakeFolder(path, OwnerOnly);
                var kind = LinuxFiles.KindOf(path, followLink: false);
                return (path, error is not (0 or LinuxSystem.AlreadyExists)
                    ? $"can't be created ({Marshal.GetPInvokeErrorMessage(error)})"
                    : kind.Error != 0 ? kind.Problem
                    : kind.IsLink ? "is a link"
                    : !kind.IsFolder ? "is no folder"
                    : kind.Owner != self ? "belongs to another account"
                    : CloseToOthers(path, self));
            },
            () =>
            {
                string path = Path.Combine(Path.GetFullPath(parent), $"{name}-{user}");
                try
                {
                    return (path, Directory.CreateDirectory(path).LinkTarget != null ? "is a link" : null);
                }
                catch (Exception exception) when (IsFileFailure(exception))
                {
                    return (path, $"can't be created ({exception.Message})");
                }
            });
    }

    /// <summary>Gives the folder's owner alone access to it, through a handle that no link can lead elsewhere.</summary>
    /// <returns>Why that can't be done, or null.</returns>
    private static string? CloseToOthers(string path, uint self)
    {
        var (handle, error) = LinuxFiles.OpenFolderToChange(path);
        if (handle == null)
        {
            return $"can't be opened ({Marshal.GetPInvokeErrorMessage(error)})";
        }

        using (handle)
        {
            var kind = LinuxFiles.KindOf(handle);
            return kind.Error != 0 ? kind.Problem
                : kind.Owner != self ? "belongs to another account"
                : kind.Permissions == OwnerOnly ? null
                : LinuxFiles.SetPermissions(handle, OwnerOnly) is var failure and not 0
                    ? $"can't be closed to other accounts ({Marshal.GetPInvokeErrorMessage(failure)})"
                    : null;
        }
    }
}
