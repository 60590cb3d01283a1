namespace Halden.Engine;

/// <summary>The keyboard. As with the <see cref="Pointer"/>, a frame sees one change of a key at most.</summary>
public static class Keys
{
    private static readonly Queue<(Key Key, bool Held, string Text)> Pending = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Changed = [];

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Set while something takes typed text; a window reports characters only then.</summary>
    public static bool WantsText { get; set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WentDown(Key key) => Changed.Contains(key) && IsHeld(key);

    public static void Report(Key key, bool held) => Pending.Enqueue((key, held, ""));

    public static void ReportText(string text) => Pending.Enqueue((Key.None, false, text));

    /// <summary>Hides this frame's press or release of a key from everyone who asks later.</summary>
    public static void Swallow(Key key) => Changed.Remove(key);

    internal static void BeginFrame()
    {
        Changed.Clear();
        TypedText = "";
        while (Pending.TryPeek(out var report) && !Changed.Contains(report.Key))
        {
            Pending.Dequeue();

            // A key that was down before the grab began is the game's until it comes up.
            if (InputGrab.Owner is { } grabber && !IsHeld(report.Key))
            {
                grabber.OnKey(report.Key, report.Held);
                continue;
            }

            TypedText += report.Text;
            if (report.Held ? Held.Add(report.Key) : Held.Remove(report.Key))
            {
                Changed.Add(report.Key);
            }
        }
    }
}
