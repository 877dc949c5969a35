namespace Derevezir.Game;

/// <summary>A row of a column that fades in as the room for it opens, the gap above it included.</summary>
public sealed class SlidingRow : CustomLayout, IFlexVertical
{
    private const float GapRem = Space.Medium;

    private readonly Container _content;

    public SlidingRow(Container content) => _content = this.Clipped().Node.AddChild(content);

    /// <summary>From 0, absent, to 1, wholly there.</summary>
    public float Amount
    {
        get;
        set
        {
            Change(ref field, value);
            _content.Shown(value > 0).Node.Group.Alpha = value;
        }
    }

    private static float Gap => MathF.Round(DeviceUtil.Rem(GapRem));

    public Tween SlideTo(bool shown, float seconds) => Tween.To(() => Amount, amount => Amount = amount, shown ? 1 : 0, seconds);

    public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) =>
        Amount * (Gap + _content.GetDesiredHeight(availableWidth, default));

    public override void DoLayout() =>
        _content.Node.PlaceFromTopLeft(0, Gap, Node.Size.X, _content.GetDesiredHeight(Node.Size.X, default));
}
