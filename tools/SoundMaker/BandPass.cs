namespace Derevezir.SoundMaker;

/// <summary>A state-variable band-pass filter, which stays stable while its centre is swept.</summary>
internal sealed class BandPass(double resonance)
{
    private double _band;
    private double _low;

    public double Next(double input, double centreHertz)
    {
        var gain = Math.Tan(Math.PI * centreHertz / Track.SampleRate);
        var band = (_band + gain * (input - _low)) / (1 + gain * (gain + 1 / resonance));
        var low = _low + gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return band / resonance;
    }
}
