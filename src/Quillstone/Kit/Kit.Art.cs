namespace QS;

public static partial class Kit
{
    public const float IconRem = 24;

    /// <summary>One of the <see cref="Icons"/>, in the accent colour unless told otherwise.</summary>
    public static VeltraneImage Icon(string icon, VeltraneColor? color = null, float size = IconRem)
    {
        var image = Picture(icon, size, size).Named(nameof(Icon));
        image.SetColor(color ?? Palette.Accent);
        return image;
    }

    /// <summary>Art in its own colours and proportions, within a box of that many rem.</summary>
    public static VeltraneImage Picture(string art, float width, float height) => Picture(Sprite.Load(art)).Sized(width, height);

    /// <summary>Art in its own colours and proportions. It has no size until it is given one.</summary>
    public static VeltraneImage Picture(Sprite? sprite)
    {
        var image = new VeltraneImage(sprite).Named(nameof(Picture));
        image.PreserveImageAspect(true);
        image.Image.CatchesInput = false;
        return image;
    }

    public static VeltraneImage Shape(VeltraneColor color, float radius = 0) =>
        new VeltraneImage().Named(nameof(Shape)).Filled(color, radius);

    /// <summary>An icon on a disc, to head a dialog or an empty list.</summary>
    public static Box Medallion(string icon, Tone? tone = null, float size = 68)
    {
        tone ??= Tone.Soft;
        return Box(Icon(icon, tone.Ink, size * 0.54f)).Named(nameof(Medallion)).Filled(tone, Radius.Full).Sized(size, size);
    }

    /// <summary>A patch of the green table that sets art off. At the head of a dialog it runs almost from edge to edge.</summary>
    public static Banner Banner(params ReadOnlySpan<Node> children) => new(children);

    public static Pill Pill(Phrase words, Tone? tone = null, string? icon = null) => new(words, tone ?? Tone.Soft, icon);

    /// <summary>A count for the top-right corner of a button or any other container; hidden until it is set above zero.</summary>
    public static NumberedNotification Badge(long count = 0)
    {
        var badge = new NumberedNotification().Floating(Align.End, Align.Start, right: 5, down: -5);
        badge.SetCount(count);
        return badge;
    }

    public static ProgressBar ProgressBar(float value = 0, VeltraneColor? color = null) =>
        new(color ?? Palette.SwitchOn, Palette.Sunken) { Value = value };

    public static Spinner Spinner(VeltraneColor? color = null, float size = 32) => new(color ?? Palette.Accent, size);

    /// <summary>On the table, where the usual dark bubble would be lost, give it <see cref="Tone.Ivory"/>.</summary>
    public static Tooltip Tooltip(Phrase words, Node anchor, Tooltip.AnchorPosition position = default, Tone? tone = null)
    {
        var tooltip = new Tooltip(words, tone) { AnchorPaddingRem = Space.Tiny }.Floating();
        tooltip.Init();
        tooltip.SetAnchor(Option.Some(anchor), Option.Some(position));
        return tooltip;
    }
}
