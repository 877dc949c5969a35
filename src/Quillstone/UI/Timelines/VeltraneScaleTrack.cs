/*
 * Sets the bound layout's scale, axis by axis, from the clip that the base class picks for the
 * play head.
 */
namespace QS;

/// <summary>Drives the scale of an <see cref="AnchorLayout"/>.</summary>
public sealed class VeltraneScaleTrack(string bindingKey, params IReadOnlyList<VeltraneScaleClipAsset> clips)
    : TimelineTrack<AnchorLayout, VeltraneScaleClipAsset>(bindingKey, clips)
{
    protected override void Apply(AnchorLayout target, VeltraneScaleClipAsset clip, float time) => target.Scale = clip.Evaluate(time);
}
