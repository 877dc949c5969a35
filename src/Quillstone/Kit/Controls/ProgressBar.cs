namespace QS;

/// <summary>A rounded track that fills from the left.</summary>
public sealed class ProgressBar : CustomLayout
{
    private readonly Node _fill;
    private Tween? _motion;
    private float _value;

    public ProgressBar(VeltraneColor fill, VeltraneColor track)
    {
        this.Filled(track, Radius.Full).Tall(10);
        _fill = Node.AddChild(Kit.Shape(fill, Radius.Full).Named("Fill"));
    }

    /// <summary>From 0 to 1. Setting it stops an animation.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _motion?.Kill();
            Show(value);
        }
    }

    /// <summary>Moves on from wherever the bar stands.</summary>
    public Tween AnimateTo(float value, float seconds)
    {
        _motion?.Kill();
        return _motion = Tween.To(() => _value, Show, value, seconds).For(Node);
    }

    public override void DoLayout()
    {
        // Never narrower than it is tall, which would spoil its round ends.
        var (width, height) = (Node.Size.X, Node.Size.Y);
        _fill.PlaceFromTopLeft(0, 0, _value > 0 ? float.Lerp(height, width, _value) : 0, height);
    }

    private void Show(float value)
    {
        _value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        Node.MarkOwnLayoutDirty();
    }
}
