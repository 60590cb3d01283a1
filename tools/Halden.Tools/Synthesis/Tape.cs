namespace Halden.Tools.Synthesis;

/// <summary>Stereo sound that notes are laid onto. What rings past the end comes round to the start, so a loop has no seam.</summary>
public sealed class Tape(double seconds)
{
    public const int SampleRate = 32000;

    private const int Channels = 2;
    private const double EdgeSeconds = 0.003;

    private readonly double[] samples = new double[(int)Math.Round(seconds * SampleRate) * Channels];

    /// <param name="note">What to play.</param>
    /// <param name="start">Seconds from the start of the tape.</param>
    /// <param name="gain">1 plays the note as it is.</param>
    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public void Lay(Note note, double start, double gain, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        int first = (int)Math.Round(start * SampleRate);
        for (int i = 0; i < note.Seconds * SampleRate; i++)
        {
            double time = (double)i / SampleRate;
            double edges = Math.Min(1, Math.Min(time, note.Seconds - time) / EdgeSeconds);
            double level = note.Wave(time) * edges * gain;
            int at = (first + i) * Channels % samples.Length;
            samples[at] += level * left;
            samples[at + 1] += level * right;
        }
    }

    /// <summary>Adds a repeat of everything so far, later and from the other side.</summary>
    public void Echo(double delay, double gain)
    {
        double[] dry = [.. samples];
        int shift = (int)Math.Round(delay * SampleRate) * Channels;
        for (int i = 0; i < dry.Length; i++)
        {
            samples[((i ^ 1) + shift) % samples.Length] += dry[i] * gain;
        }
    }

    /// <summary>A 16-bit WAV file whose loudest sample is at the given share of full scale.</summary>
    public byte[] ToWav(double peak)
    {
        const short Pcm = 1;
        const int FormatSize = 16;
        const int HeaderAfterSize = 36;
        double scale = peak * short.MaxValue / samples.Max(Math.Abs);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + (samples.Length * sizeof(short)));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        Array.ForEach(samples, sample => writer.Write((short)Math.Round(sample * scale)));
        return stream.ToArray();
    }
}
