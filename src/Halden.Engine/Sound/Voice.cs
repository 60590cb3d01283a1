namespace Halden.Engine;

/// <summary>
/// One playing of a clip. The sound device moves its cursor; the frames keep its time as well, so that it ends when there
/// is no device.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float gain, bool mayLoop, double delay)
{
    // The device may be a little behind the frames, and must get to play the end.
    private const double DeviceLag = 0.5;

    private double cursor = -delay * clip.SampleRate;
    private double seconds = -delay;

    public AudioSource Source => source;

    public bool HasEnded => !Loops && seconds >= clip.Length;

    public bool IsSpent => !Loops && seconds >= clip.Length + DeviceLag;

    private bool Loops => mayLoop && source.Loop && clip.FrameCount > 0;

    public void KeepTime(float delta)
    {
        seconds += source.IsPaused ? 0 : delta * source.Pitch;

        // Counted within the lap, so that a loop that is switched off plays to its end.
        seconds = Loops && seconds > 0 ? seconds % clip.Length : seconds;
    }

    public void AddTo(Span<float> stereo)
    {
        if (source.IsPaused)
        {
            return;
        }

        float level = source.Mute ? 0f : gain * source.Volume / -short.MinValue;
        double step = (double)source.Pitch * clip.SampleRate / Mixer.SampleRate;
        (int frames, int channels, bool loops) = (clip.FrameCount, clip.Channels, Loops);
        for (int i = 0; i + 1 < stereo.Length; i += 2, cursor += step)
        {
            cursor = loops && cursor >= frames ? cursor % frames : cursor;
            if (cursor >= 0 && cursor < frames)
            {
                int frame = (int)cursor;
                int next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
                float t = (float)(cursor - frame);
                for (int side = 0; side < 2; side++)
                {
                    int channel = side % channels;
                    stereo[i + side] +=
                        level * float.Lerp(clip.Samples[(frame * channels) + channel], clip.Samples[(next * channels) + channel], t);
                }
            }
        }
    }
}
