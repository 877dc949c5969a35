/*
 * Turns the bytes of a WAV file into 16-bit samples and gives the stereo level at a fractional
 * frame position. Load is the way in by id: it reads the asset on first use and keeps the clip in
 * a shared table, so later calls return the same object. The constructor walks the chunks and
 * throws if no usable format was found, so a finished clip has one or two channels and a positive
 * rate.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Derevezir.Engine;

/// <summary>The samples of a 16-bit WAV file, mono or stereo, at any rate.</summary>
public sealed class SoundClip
{
    private static readonly ConcurrentDictionary<string, SoundClip> Loaded = new();

    private readonly short[] _samples = [];
    private readonly int _channels;

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public SoundClip(string id, ReadOnlySpan<byte> wav)
    {
        const int FileHeader = 12, ChunkHeader = 8, FormatLength = 16, Pcm = 1;
        Id = id;
        var chunks = wav.Length >= FileHeader && wav.StartsWith("RIFF"u8) ? wav[FileHeader..] : [];
        while (chunks.Length >= ChunkHeader)
        {
            // The claimed length is cut to the bytes that remain, so a data chunk that overstates
            // its size yields what is there. The comparison is made in 64 bits, before the cast to
            // int.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunks[4..]), chunks.Length - ChunkHeader);
            var body = chunks.Slice(ChunkHeader, length);
            if (chunks.StartsWith("fmt "u8) && length >= FormatLength && body[0] == Pcm && body[14] == 16)
            {
                _channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                SampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
            }
            else if (chunks.StartsWith("data"u8))
            {
                _samples = MemoryMarshal.Cast<byte, short>(body).ToArray();
            }

            // Chunks start at even offsets: a body of 5 bytes moves on by 8 + 5 + 1 = 14. The
            // minimum covers a last chunk whose padding byte is absent.
            chunks = chunks[Math.Min(chunks.Length, ChunkHeader + length + (length & 1))..];
        }

        if (_channels is not (1 or 2) || SampleRate <= 0)
        {
            throw new InvalidDataException($"The sound '{id}' is not a 16-bit mono or stereo WAV file.");
        }
    }

    public string Id { get; }

    public int SampleRate { get; }

    public int Frames => _samples.Length / _channels;

    public static SoundClip Load(string id) => Loaded.GetOrAdd(id, id => new SoundClip(id, Assets.ReadBytes($"sounds/{id}.wav")));

    /// <summary>The left and right levels, from -1 to 1, at a position that may fall between two frames.</summary>
    internal Vector2 At(double position)
    {
        // Position 2.25 gives three quarters of frame 2 and one quarter of frame 3. The last frame
        // blends with itself.
        var frame = (int)position;
        var level = Vector2.Lerp(Frame(frame), Frame(Math.Min(frame + 1, Frames - 1)), (float)(position - frame));
        return level / -(float)short.MinValue;
    }

    /// <summary>
    /// In mono the second index equals the first, so both sides get the same sample.
    /// </summary>
    private Vector2 Frame(int index) => new(_samples[index * _channels], _samples[(index * _channels) + _channels - 1]);
}
