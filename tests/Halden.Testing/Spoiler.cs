/*
 * Damages files on disk in repeatable ways for tests. Spoil needs an existing, readable file: it
 * rewrites or stretches the contents in place, or deletes the file and leaves it to Obstruct to
 * put something else at the path. Obstruct can also be called alone where nothing exists yet.
 */
using System.Diagnostics;
using System.Text;
using Xunit;

namespace Halden.Testing;

/// <summary>Does <see cref="Damage"/> to a file.</summary>
public static class Spoiler
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Spoil(string path, Damage damage)
    {
        byte[] whole = File.ReadAllBytes(path);
        switch (damage)
        {
            case Damage.Emptied or Damage.Truncated or Damage.Garbled or Damage.Utf16:
                File.WriteAllBytes(path, Spoiled(whole, damage));
                break;
            case Damage.Huge:
                // The old bytes stay at the start and only the length changes, to 300 * 1,048,576
                // = 314,572,800 bytes, without building that much in memory.
                using (var file = new FileStream(path, FileMode.Open))
                {
                    file.SetLength(300 << 20);
                }

                break;
            default:
                // The path must be free first, since a link or pipe can't be created over an
                // existing file.
                File.Delete(path);
                Obstruct(path, damage);
                break;
        }
    }

    /// <summary>Puts what is no sound file where there is nothing: a folder, a device, a pipe, a link or a locked file.</summary>
    public static void Obstruct(string path, Damage damage)
    {
        switch (damage)
        {
            case Damage.Folder:
                // The inner folder keeps this one from being empty, so a delete that isn't
                // recursive fails on it.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Damage.EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Damage.LinkToNothing:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case Damage.Unopenable:
                File.WriteAllText(path, "");
                if (!OperatingSystem.IsWindows())
                {
                    File.SetUnixFileMode(path, UnixFileMode.None);
                }

                break;
            // Any value without a case above ends up here as a named pipe, where opening for
            // reading normally blocks until a writer comes.
            default:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    Assert.True(mkfifo.WaitForExit(Patience), $"mkfifo should have made {path} within {Patience.TotalSeconds} s.");
                }

                break;
        }
    }

    private static byte[] Spoiled(byte[] whole, Damage damage)
    {
        byte[] garbled = [.. whole];
        // The fixed seed garbles bytes 10 to 49 the same way in each run. This runs before the
        // damage is looked at, so even Emptied needs a file of at least 50 bytes.
        new Random(1).NextBytes(garbled.AsSpan(10, 40));
        return damage switch
        {
            Damage.Emptied => [],
            Damage.Truncated => whole[..(whole.Length / 2)],
            Damage.Garbled => garbled,
            _ => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(whole))],
        };
    }
}
