/*
 * Holds samples in memory and reads them from a WAV file by walking its chunks, first for the
 * format and then for the data. Input that doesn't fit ends in an InvalidDataException.
 */
using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>A sound in memory: 16-bit samples, the channels of one moment side by side.</summary>
public sealed class AudioClip(short[] samples, int channels, int sampleRate) : BulkyAsset
{
    public short[] Samples { get; private set; } = samples;

    public int Channels { get; } = channels;

    public int SampleRate { get; } = sampleRate;

    /// <summary>
    /// In stereo, 88200 samples are 44100 frames.
    /// </summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Reads a WAV file of 16-bit PCM, mono or stereo.</summary>
    internal static AudioClip Read(AssetFile file)
    {
        const int Pcm = 1;
        ReadOnlySpan<byte> bytes = file.Bytes;
        if (bytes.Length < 12 || !bytes.StartsWith("RIFF"u8) || !bytes[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("not a WAV file.");
        }

        var format = FindChunk(bytes[12..], "fmt "u8);
        var fields = MemoryMarshal.Cast<byte, short>(format);
        // Seen as shorts, field 0 is the encoding, 1 the channels and 7 the bits per sample; the
        // rate is the int at byte 4. A format chunk that is too short fails the pattern before the
        // rate is read.
        if (fields is not [Pcm, 1 or 2, _, _, _, _, _, 16, ..] || BitConverter.ToInt32(format[4..]) is not (> 0 and var rate))
        {
            throw new InvalidDataException("only 16-bit PCM in mono or stereo can be played.");
        }

        return new AudioClip(MemoryMarshal.Cast<byte, short>(FindChunk(bytes[12..], "data"u8)).ToArray(), fields[1], rate);
    }

    private protected override void ReleaseData() => Samples = [];

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> id)
    {
        const int Header = 8;
        // A negative size, or one beyond the bytes left, ends the search.
        while (chunks.Length >= Header && BitConverter.ToInt32(chunks[4..]) is >= 0 and var size && size <= chunks.Length - Header)
        {
            if (chunks.StartsWith(id))
            {
                return chunks.Slice(Header, size);
            }

            // Chunks are padded to even lengths: a size of 5 moves on by 8 + 5 + 1 = 14 bytes. Min
            // allows for a last chunk without its padding.
            chunks = chunks[Math.Min(Header + size + (size & 1), chunks.Length)..];
        }

        // A chunk that is simply absent ends here too.
        throw new InvalidDataException("the WAV file is cut short.");
    }
}
