namespace Halden.Testing;

/// <summary>Waits in real time for what another process or thread does, which no manual clock can hurry.</summary>
public static class RealTime
{
    private static readonly TimeSpan WritePatience = TimeSpan.FromSeconds(60);

    /// <summary>Waits until the disk's writer has done every write that was handed over to it so far.</summary>
    public static void AwaitWrites()
    {
        if (!DiskWriter.WaitUntilWritten(WritePatience))
        {
            throw new TimeoutException(
                $"Waited {WritePatience.TotalSeconds:0} s for the disk's writer to do the writes handed over, and it never did.");
        }
    }

    /// <summary>Waits until the condition holds, and fails with what was awaited where it doesn't hold within that long.</summary>
    /// <param name="awaited">Such as "the holder's lock on the folder".</param>
    public static void Await(Func<bool> condition, TimeSpan within, string awaited)
    {
        if (!SpinWait.SpinUntil(condition, within))
        {
            throw new TimeoutException($"Waited {within.TotalSeconds:0} s for {awaited}, and it never came.");
        }
    }
}
