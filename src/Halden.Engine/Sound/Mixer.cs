namespace Halden.Engine;

/// <summary>
/// Adds up everything that plays. A sound device pulls from it on a thread of its own; without one, nothing does. What a frame
/// starts is heard from the frame's end, so that a sound started and then switched off, paused or muted in the same frame is
/// never heard at all, wherever in the frame the device happens to pull.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    // Started in this frame, and so not yet heard. Only the main thread has it.
    private static readonly List<Voice> Starting = [];

    /// <summary>Fills the buffer with the next samples, left and right by turns.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.AddTo(stereo);
            }
        }

        foreach (ref float sample in stereo)
        {
            sample = Math.Clamp(sample, -1f, 1f);
        }
    }

    internal static void Add(Voice voice) => Starting.Add(voice);

    internal static void Remove(Predicate<Voice> match)
    {
        Starting.RemoveAll(match);
        lock (Gate)
        {
            Voices.RemoveAll(match);
        }
    }

    // Only the main thread changes the lists, so it may read them without the lock.
    internal static bool IsPlaying(AudioSource source)
    {
        bool Sounds(Voice voice) => voice.Source == source && !voice.HasEnded;
        return Voices.Exists(Sounds) || Starting.Exists(Sounds);
    }

    /// <summary>At the end of a frame: lets the device hear what the frame started, and moves every clock on.</summary>
    internal static void KeepTime()
    {
        lock (Gate)
        {
            Voices.AddRange(Starting);
        }

        Starting.Clear();
        foreach (var voice in Voices)
        {
            voice.KeepTime(Time.RealDelta);
        }

        Remove(static voice => voice.IsSpent);
    }
}
