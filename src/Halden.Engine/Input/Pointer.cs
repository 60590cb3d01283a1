namespace Halden.Engine;

/// <summary>
/// The left mouse button or one finger, in screen pixels, whatever lies under it. A frame sees one press or release at most,
/// so a tap shorter than a frame is spread over two and never lost.
/// </summary>
public static class Pointer
{
    // A cancel is a release without a position.
    private static readonly Queue<(Vector2? Position, bool? Held)> Pending = [];

    public static Vector2 Position { get; private set; }

    /// <summary>True from the frame of the press to the frame before the release.</summary>
    public static bool IsHeld { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Went up at the user's own release, not because the focus or the input was taken away. Only that can click.</summary>
    public static bool WasLetGo { get; private set; }

    /// <summary>Further fingers are never reported; this only keeps what the application asked for.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static void ReportMove(Vector2 position) => Pending.Enqueue((position, null));

    public static void ReportPress(Vector2 position) => Pending.Enqueue((position, true));

    public static void ReportRelease(Vector2 position) => Pending.Enqueue((position, false));

    internal static void ReportCancel() => Pending.Enqueue((null, false));

    internal static void BeginFrame()
    {
        bool wasHeld = IsHeld;
        bool cameFromUser = false;
        IsHeld &= InputGrab.Owner == null;
        while (IsHeld == wasHeld && Pending.TryDequeue(out var report))
        {
            if (InputGrab.Owner is not { } grabber)
            {
                cameFromUser = report.Position != null;
                Position = report.Position ?? Position;
                IsHeld = report.Held ?? IsHeld;
            }
            else if (report is ({ } position, { } isPress))
            {
                grabber.OnPointer(position, isPress);
            }
        }

        WentDown = IsHeld && !wasHeld;
        WentUp = wasHeld && !IsHeld;
        WasLetGo = WentUp && cameFromUser;
    }
}
