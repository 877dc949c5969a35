namespace QS;

/// <summary>Scales the borders of a sliced image with its height, so that only its width stretches.</summary>
public sealed class HorizontalOnlySlice(Image image) : Component
{
    protected override void OnStart() => FitBorders();

    // A window changes size long after the first layout.
    protected override void OnSizeChanged() => FitBorders();

    private void FitBorders()
    {
        if (image is { Sprite: { } sprite, Slices: { } slices, Node.Size.Y: > 0 and var height })
        {
            image.Slices = slices with { Scale = height / sprite.Height };
        }
    }
}
