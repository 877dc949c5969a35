namespace QS;

/// <summary>Chooses one of the log panel's lists. A highlight drops into it from above while that list shows.</summary>
internal sealed class LogViewButton : KitButton
{
    private const float HeightRem = 38;
    private const float SlideSeconds = 1;

    private readonly Node _highlight = Kit.Shape(Palette.SwitchOn.Faded(0.4f)).Named("highlight");
    private Tween? _slide;

    public LogViewButton(string label, Action onClick)
        : base(onClick, Tone.Neutral, Radius.Small)
    {
        var words = Kit.Label(Phrase.Literal(label)).Centered().Aligned(vertical: Align.Center);
        this.Tall(HeightRem).Clipped().Add(new Node("Track", _highlight), words);
    }

    public void ToggleButtonHighlight(bool active, bool snap)
    {
        var (from, to) = active ? (1f, 0f) : (0f, 1f);
        _slide?.Kill();
        Lift(snap ? to : from);
        _slide = snap ? null : Tween.Value(from, to, SlideSeconds, Lift).Ease(Ease.OutExpo).For(Node);
    }

    // By its anchors, so that it stays out of sight when the window is resized.
    private void Lift(float heights) => _highlight.Stretch(new Vector2(0, heights), new Vector2(1, 1 + heights));
}
