namespace QS;

/// <summary>What a node asks of the kit container that it is in. Lengths are in rem; set them through <see cref="KitStyling"/>.</summary>
public sealed class Sizing : Component
{
    private static readonly Sizing Unset = new();

    public float? Width { get; set; }

    public float? Height { get; set; }

    public Vector2 Min { get; set; }

    /// <summary>Width over height; the height then follows the width.</summary>
    public float? Aspect { get; set; }

    /// <summary>Its share of the length that is left over in a stack, or that is missing.</summary>
    public float Grow { get; set; }

    public Align? Horizontal { get; set; }

    public Align? Vertical { get; set; }

    /// <summary>Set when it hovers over its container without taking room: how far it is moved, right and down.</summary>
    public Vector2? Floating { get; set; }

    internal static Sizing Of(Node node) => node.Get<Sizing>() ?? Unset;

    /// <summary>The width in pixels that the node wants, which is never more than <paramref name="room"/>.</summary>
    internal static float WidthOf(Node node, float room)
    {
        var sizing = Of(node);
        var wanted = sizing.Width is { } rem
            ? Container.Px(rem)
            : node.Get<IFlexHorizontal>()?.GetDesiredWidth(Container.Unbounded, Option.Some(room)) ?? 0;
        return MathF.Min(WholePixels(MathF.Max(wanted, DeviceUtil.Rem(sizing.Min.X))), MathF.Max(room, 0));
    }

    internal static float HeightOf(Node node, float width)
    {
        var sizing = Of(node);
        var wanted = sizing switch
        {
            { Height: { } rem } => Container.Px(rem),
            { Aspect: { } aspect } => width / aspect,
            _ => node.Get<IFlexVertical>()?.GetDesiredHeight(width, default) ?? 0,
        };
        return WholePixels(MathF.Max(wanted, DeviceUtil.Rem(sizing.Min.Y)));
    }

    // Rounded up, or text that was measured to fit would wrap or shrink.
    private static float WholePixels(float length) => MathF.Ceiling(length - 0.001f);
}
