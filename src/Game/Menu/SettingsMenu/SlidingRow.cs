namespace Derevezir.Game;

/// <summary>A row of a column that fades in as the room for it opens, the gap above it included.</summary>
public sealed class SlidingRow : CustomLayout, IFlexVertical
{
    private const float GapRem = Space.Medium;

    private readonly Container _content;

    public SlidingRow(Container content) => _content = this.Clipped().Node.AddChild(content);

    /// <summary>How much of its room the row takes, from 0, none, to 1, all of it.</summary>
    public float Amount
    {
        get;
        set => Change(ref field, value);
    }

    private static float Gap => MathF.Round(DeviceUtil.Rem(GapRem));

    /// <summary>Shows or hides the row at once, leaving its opacity as the last slide left it.</summary>
    public void Settle(bool shown)
    {
        Amount = shown ? 1 : 0;
        _content.Shown(shown);
    }

    public void Deactivate() => _content.Shown(false);

    // The fade always runs its whole way, from the far end, however much of the room a slide before it left open.
    public Sequence SlideTo(bool shown, float seconds)
    {
        var target = shown ? 1 : 0;
        _content.Node.Group.Alpha = 1 - target;
        if (shown)
        {
            _content.Shown(true);
        }

        return Tween.Sequence()
            .Append(Tween.To(() => Amount, amount => Amount = amount, target, seconds))
            .Join(Tween.Value(1 - target, target, seconds, alpha => _content.Node.Group.Alpha = alpha));
    }

    public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) =>
        Amount * (Gap + _content.GetDesiredHeight(availableWidth, default));

    public override void DoLayout() =>
        _content.Node.PlaceFromTopLeft(0, Gap, Node.Size.X, _content.GetDesiredHeight(Node.Size.X, default));
}
