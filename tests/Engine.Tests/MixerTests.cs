/*
 * Plays copies of one clip, mixes six seconds in one call and compares the loudest left samples.
 * xUnit builds a new instance for each test, so each starts with an idle mixer.
 */
namespace Derevezir.Engine.Tests;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();
    private readonly SoundClip _win = SoundClip.Load("win");

    [Fact]
    public void Sounds_add_up_under_the_master_volume_and_end()
    {
        var alone = PeakOf(copies: 1);
        // Two copies at a quarter of the volume give 2 * 0.25, half the peak of one copy at the
        // starting volume.
        _mixer.Volume = 0.25f;
        Assert.InRange(alone, 0.05f, 0.8f);
        Assert.Equal(alone / 2, PeakOf(copies: 2), 0.001f);
        Assert.True(_mixer.IsSilent);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip() => Assert.InRange(PeakOf(copies: 50), 0.8f, 1);

    [Fact]
    public void A_file_that_is_no_sound_is_refused() =>
        Assert.Throws<InvalidDataException>(() => new SoundClip("cut", Assets.ReadBytes("sounds/win.wav").AsSpan(0, 24)));

    private float PeakOf(int copies)
    {
        for (var i = 0; i < copies; i++)
        {
            _mixer.Play(_win);
        }

        // Long enough for the clip to end, or its tail would add to the next peak.
        var frames = new Vector2[Mixer.SampleRate * 6];
        _mixer.Mix(frames);
        return frames.Max(frame => MathF.Abs(frame.X));
    }
}
