namespace Halden.Engine;

/// <summary>Adds up everything that plays. A sound device pulls from it on a thread of its own; without one, nothing does.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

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

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            Voices.Add(voice);
        }
    }

    internal static void Remove(Predicate<Voice> match)
    {
        lock (Gate)
        {
            Voices.RemoveAll(match);
        }
    }

    // Only the main thread changes the list, so it may read it without the lock.
    internal static bool IsPlaying(AudioSource source) => Voices.Exists(voice => voice.Source == source && !voice.HasEnded);

    internal static void KeepTime()
    {
        foreach (var voice in Voices)
        {
            voice.KeepTime(Time.RealDelta);
        }

        Remove(static voice => voice.IsSpent);
    }
}
