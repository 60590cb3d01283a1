using System.Runtime.InteropServices;

namespace Halden.Engine;

public static partial class SafeFile
{
    private const int AlreadyExists = 17;
    private const int OwnerOnly = 0x1C0;
    private const int WritableByOthers = 0x12;

    /// <summary>
    /// Makes a folder for this account alone in a folder that every account may write in, such as the temporary one, or
    /// takes the one made there before. It is named for the account, made closed to others, and taken only when it is a
    /// folder of this account's own, no link, that no other account may write in.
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
                string path = Path.Combine(Path.GetFullPath(parent), $"{name}-{(IsPlainName(user) ? user : self)}");
                int error = LinuxFiles.MakeFolder(path, OwnerOnly);
                var kind = LinuxFiles.KindOf(path, followLink: false);
                return (path, error is not (0 or AlreadyExists) ? $"can't be created ({Marshal.GetPInvokeErrorMessage(error)})"
                    : kind.Error != 0 ? kind.Problem
                    : kind.IsLink ? "is a link"
                    : !kind.IsFolder ? "is no folder"
                    : kind.Owner != self ? "belongs to another account"
                    : (kind.Permissions & WritableByOthers) != 0 ? "may be written by other accounts"
                    : null);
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
}
