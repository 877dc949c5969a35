/*
 * Compares captures taken before, during and after a burst, to show that it paints something and
 * leaves nothing behind once TotalSeconds have passed, for a Duration of zero and of half a
 * second.
 */
namespace Derevezir.Engine.Tests;

public sealed class ParticleBurstTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_burst_is_seen_and_has_gone_by_the_time_it_names(float duration)
    {
        using var host = new HeadlessHost(new Vector2(200));
        var burst = Scenes.Persistent.AddChild(new Canvas()).Node.AddChild(new ParticleBurst { Duration = duration });
        var empty = host.Capture().ReadPixels(200, 200);

        burst.Play();
        host.Wait(0.2f);
        Assert.NotEqual(empty, host.Capture().ReadPixels(200, 200));

        // 0.2 seconds have gone by already, so this stops at TotalSeconds.
        host.Wait(burst.TotalSeconds - 0.2f);
        Assert.False(burst.IsPlaying);
        Assert.Equal(empty, host.Capture().ReadPixels(200, 200));
    }
}
