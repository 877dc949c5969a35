namespace Derevezir.Engine;

/// <summary>
/// The root of one layer of the picture; only what lies under a canvas is drawn or hit. It fills its parent. A canvas
/// inside another is a layer of its own, on which the groups and masks above it have no effect.
/// </summary>
public sealed class Canvas(int sortOrder = 0) : Component
{
    /// <summary>A higher order is drawn later and hit first; among equals, the one enabled last.</summary>
    public int SortOrder { get; } = sortOrder;

    protected override void OnAttached() => Node.Stretch();

    protected override void OnEnabled() => Stage.Current.AddCanvas(this);

    protected override void OnDisabled() => Stage.Current.RemoveCanvas(this);
}
