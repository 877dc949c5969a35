/*
 * Writes the opacity of the clip that the base class picks for the play head onto the bound group.
 */
namespace QS;

/// <summary>Drives the opacity of a <see cref="Group"/>.</summary>
public sealed class VeltraneOpacityTrack(string bindingKey, params IReadOnlyList<VeltraneOpacityClipAsset> clips)
    : TimelineTrack<Group, VeltraneOpacityClipAsset>(bindingKey, clips)
{
    protected override void Apply(Group target, VeltraneOpacityClipAsset clip, float time) => target.Alpha = clip.Evaluate(time);
}
