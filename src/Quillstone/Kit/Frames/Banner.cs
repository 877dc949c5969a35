/*
 * Lays children over a cover-fitted, rounded image; because that image floats, only the children
 * and the padding decide the banner's size.
 */
namespace QS;

/// <summary>Art on a patch of the green table.</summary>
public sealed class Banner : Box
{
    public Banner(ReadOnlySpan<Node> children)
    {
        Felt.Image.Fit = ImageFit.Cover;
        Felt.InitFromScript(CornerType.Round, Radius.Medium);
        Felt.SetCornerType(CornerType.Round);
        this.Padded(Space.Large).Add([Felt, .. children]);
    }

    internal VeltraneImage Felt { get; } = new VeltraneImage(Sprite.Load("ui/banner")).Floating();
}
