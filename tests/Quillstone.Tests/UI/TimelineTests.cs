/*
 * Tests timelines at two levels: a clip evaluated at a bare time, and a VeltraneAnimation that
 * moves its bound targets as the headless host advances. Targets are bound by key before Play, and
 * a bad binding throws at once.
 */
namespace QS.Tests;

public sealed class TimelineTests
{
    [Fact]
    public void Bound_tracks_wait_for_their_clips_play_them_and_hold_the_last_value()
    {
        using var host = new HeadlessHost();
        var (group, layout) = (new Group { Alpha = 0.3f }, new AnchorLayout());
        var player = Scenes.Persistent.AddChild(new VeltraneAnimation(new Timeline(
            new VeltraneOpacityTrack("glow", new(0.25f, 0.5f), new(1, 0) { To = 0.1f }),
            new VeltraneScaleTrack("star", new VeltraneScaleClipAsset(0, 1) { To = new Vector2(3, 1) }))));
        player.OverrideBinding("glow", group);
        player.OverrideBinding("star", layout);

        player.Play();
        Assert.Equal(0.3f, group.Alpha);
        host.Wait(0.5f);
        // The first glow clip runs from 0.25 to 0.75, so it is halfway at 0.5. It counts from 0,
        // not from the group's own 0.3, which would give 0.65.
        Assert.Equal(0.5f, group.Alpha, 1e-3f);
        Assert.Equal(2, layout.Scale.X, 1e-3f);
        host.Wait(0.4f);
        Assert.Equal(1, group.Alpha);
        // This reaches 1.0, where the second glow clip, of zero length, sets 0.1.
        host.Wait(0.1f);
        Assert.Equal((0.1f, new Vector2(3, 1), false), (group.Alpha, layout.Scale, player.IsPlaying));
    }

    /// <summary>
    /// Progress is (0.5 + 2 * (time - 1)) / 2, limited to 1: 0.25 at 1, 0.75 at 1.5, and 1.25 cut
    /// to 1 at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f)]
    [InlineData(1.5f, 0.75f)]
    [InlineData(2, 1)]
    public void A_clip_may_start_part_of_the_way_in_and_run_faster(float time, float opacity) =>
        Assert.Equal(opacity, new VeltraneOpacityClipAsset(1, 2) { ClipIn = 0.5f, Speed = 2 }.Evaluate(time), 1e-3f);

    [Theory]
    [InlineData("none", "No track found with BindingKey 'none'.")]
    [InlineData("twice", "Multiple tracks share BindingKey 'twice': A, B. Keys must be unique.")]
    [InlineData("star", "Object of type 'Group' is not valid for track 'star' (expected AnchorLayout).")]
    public void A_bad_binding_is_refused(string key, string message)
    {
        var player = new VeltraneAnimation(new Timeline(
            new VeltraneOpacityTrack("twice") { Name = "A" },
            new VeltraneOpacityTrack("twice") { Name = "B" },
            new VeltraneScaleTrack("star")));
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => player.OverrideBinding(key, new Group())).Message);
    }
}
