using System.Runtime.InteropServices;

namespace Derevezir.Engine;

/// <summary>Adds up the sounds that are playing. The host's audio device may call <see cref="Mix"/> from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 24;

    // Above this level the sum is bent towards 1 instead of being cut off there.
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    public event Action<SoundClip>? Played;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IsSilent
    {
        get
        {
            lock (_lock)
            {
                return _voices.Count == 0;
            }
        }
    }

    public void Play(SoundClip clip, float volume = 1)
    {
        lock (_lock)
        {
            if (_voices.Count == MaxVoices)
            {
                _voices.RemoveAt(0);
            }

            _voices.Add(new Voice(clip, volume));
        }

        Played?.Invoke(clip);
    }

    /// <summary>Writes the next stretch of sound: a left and a right level for each frame.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                var step = (double)voice.Clip.SampleRate / SampleRate;
                for (var i = 0; i < frames.Length && voice.Position < voice.Clip.Frames; i++, voice.Position += step)
                {
                    frames[i] += voice.Clip.At(voice.Position) * voice.Volume * Volume;
                }
            }

            _voices.RemoveAll(static voice => voice.Position >= voice.Clip.Frames);
        }

        foreach (ref var level in MemoryMarshal.Cast<Vector2, float>(frames))
        {
            var excess = MathF.Abs(level) - Knee;
            level = excess > 0 ? MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), level) : level;
        }
    }

    private record struct Voice(SoundClip Clip, float Volume, double Position = 0);
}
