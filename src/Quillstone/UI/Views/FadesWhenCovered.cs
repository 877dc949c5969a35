namespace QS;

/// <summary>Fades its node out while something else lies over it, and back in as that goes.</summary>
public sealed class FadesWhenCovered : Component
{
    private const float FadeSeconds = 0.15f;

    private Tween? _fade;
    private bool _isFaded;

    /// <summary>Whether something lies over the node just now, such as a menu.</summary>
    public required Func<bool> IsCovered { get; init; }

    protected override void OnUpdate()
    {
        var covered = IsCovered();
        if (covered == _isFaded)
        {
            return;
        }

        _isFaded = covered;
        _fade?.Kill();
        _fade = Node.FadeTo(covered ? 0 : 1, FadeSeconds);
    }
}
