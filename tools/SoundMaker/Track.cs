namespace Derevezir.SoundMaker;

/// <summary>A sound under construction, into which voices are mixed. Times are in seconds and pitches in hertz.</summary>
internal sealed class Track(double length, int seed)
{
    public const int SampleRate = 44100;

    private const double FadeInSeconds = 0.002;
    private const double FadeOutShare = 0.2;
    private const double PaperResonance = 0.8;
    private const double GrainSeconds = 0.0015;

    // The upper partials die first, as they do on a struck bar.
    private static readonly (double Ratio, double Level, double Life)[] ChimePartials =
        [(1, 1, 1), (1.003, 0.3, 1.1), (2, 0.28, 0.55), (3.01, 0.08, 0.3), (4.2, 0.04, 0.12)];

    private static readonly double[] WallEchoSeconds = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533];

    private readonly double[] _samples = new double[ToSamples(length)];

    // Seeded, so that running the tool again leaves the committed files as they are.
    private readonly Random _random = new(seed);

    /// <summary>Paper sliding: noise whose colour glides, with a level that flutters like fibres catching.</summary>
    public Track Slide(double at, double seconds, double fromHertz, double toHertz, double level)
    {
        var first = new BandPass(PaperResonance);
        var second = new BandPass(PaperResonance);
        var grain = 0.0;
        return Mix(at, seconds, time =>
        {
            var progress = time / seconds;
            var hertz = fromHertz * Math.Pow(toHertz / fromHertz, progress);
            var swell = Math.Pow(Math.Sin(Math.PI * Math.Pow(progress, 0.6)), 2);
            grain += (Noise() - grain) / ToSamples(GrainSeconds);
            return second.Next(first.Next(Noise(), hertz), hertz) * swell * (1 + 6 * grain) * level;
        });
    }

    /// <summary>A card's edge springing free: a burst of noise that is gone at once.</summary>
    public Track Snap(double at, double hertz, double decay, double level)
    {
        var first = new BandPass(PaperResonance);
        var second = new BandPass(PaperResonance);
        return Mix(at, Lifetime(decay), time =>
            second.Next(first.Next(Noise(), hertz), hertz) * Strike(time, attack: 0.0008, decay) * level);
    }

    /// <summary>A knock on wood or felt: a damped tone that starts sharp and settles.</summary>
    public Track Knock(double at, double hertz, double decay, double level)
    {
        var phase = 0.0;
        return Mix(at, Lifetime(decay), time =>
        {
            phase += Math.Tau * hertz * (1 + 0.35 * Math.Exp(-time / decay)) / SampleRate;
            return (Math.Sin(phase) + 0.2 * Math.Sin(2.7 * phase)) * Strike(time, attack: 0.0015, decay) * level;
        });
    }

    public Track Chime(double at, double hertz, double decay, double level) =>
        Mix(at, Lifetime(decay), time => level * ChimePartials.Sum(partial =>
            Math.Sin(Math.Tau * hertz * partial.Ratio * time) * partial.Level * Strike(time, attack: 0.004, decay * partial.Life)));

    /// <summary>Puts everything mixed so far into a small room.</summary>
    public Track Room(double level)
    {
        const double Feedback = 0.72;
        var dry = _samples.ToArray();
        foreach (var delay in WallEchoSeconds.Select(ToSamples))
        {
            var echo = new double[dry.Length];
            for (var i = delay; i < dry.Length; i++)
            {
                echo[i] = dry[i - delay] + Feedback * echo[i - delay];
                _samples[i] += echo[i] * level / WallEchoSeconds.Length;
            }
        }

        return this;
    }

    /// <summary>The finished samples: silent at both ends, and no louder than the given peak.</summary>
    public double[] Master(double peakDecibels)
    {
        var last = _samples.Length - 1;
        var faded = _samples
            .Select((sample, i) => sample * Fade(i / (FadeInSeconds * SampleRate)) * Fade((last - i) / (FadeOutShare * last)))
            .ToArray();
        var gain = Math.Pow(10, peakDecibels / 20) / faded.Max(Math.Abs);
        return [.. faded.Select(sample => sample * gain)];
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    // After this long a voice has fallen below the last bit of a sample.
    private static double Lifetime(double decay) => decay * 12;

    private static double Fade(double progress) => (1 - Math.Cos(Math.PI * Math.Min(progress, 1))) / 2;

    private static double Strike(double time, double attack, double decay) => Fade(time / attack) * Math.Exp(-time / decay);

    private double Noise() => _random.NextDouble() * 2 - 1;

    private Track Mix(double at, double seconds, Func<double, double> voice)
    {
        var start = ToSamples(at);
        var count = Math.Min(ToSamples(seconds), _samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            _samples[start + i] += voice((double)i / SampleRate);
        }

        return this;
    }
}
