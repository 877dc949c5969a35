/*
 * Writes the header and then the samples in one forward pass, so both size fields are worked out
 * from the sample count beforehand.
 */
namespace Derevezir.SoundMaker;

/// <summary>Writes samples as a 16-bit mono WAV file.</summary>
internal static class WavFile
{
    /// <summary>
    /// Counts "WAVE" (4), the format chunk with its own header (8 + 16) and the data chunk's header
    /// (8).
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatChunkBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(string path, double[] samples)
    {
        var dataBytes = samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            // Samples must lie within -1 to 1 to fit a short; a -9 dB peak, about 0.355, becomes
            // 11626.
            writer.Write((short)Math.Round(sample * short.MaxValue));
        }
    }
}
