namespace Vorn;

/// <summary>The load states of a resource.</summary>
public static class eResState
{
    public const short kWaiting = 0;
    public const short kLoading = 1;
    public const short kReady = 2;
    public const short kDisposing = 4;

    public static bool isReady(short value) => value == kReady;
}
