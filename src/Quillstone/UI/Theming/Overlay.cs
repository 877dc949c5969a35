namespace QS;

/// <summary>Derives a button's pressed colour from its normal one, by shifting the brightness.</summary>
public sealed class Overlay(ButtonColor buttonColors, float valueIncrease = 0.15f, bool hasImageOverlay = false)
    : ThemedComponent
{
    private float _valueIncrease = valueIncrease;

    public void Refresh()
    {
        Color normal = buttonColors.NormalColor;
        var value = MathF.Max(normal.R, MathF.Max(normal.G, normal.B));
        if (value + _valueIncrease is > 1 or < 0)
        {
            _valueIncrease = -_valueIncrease;
        }

        var pressed = hasImageOverlay ? MathF.Max(value - _valueIncrease, 0) : MathF.Min(value + _valueIncrease, 1);

        // Scaling the three channels alike changes the value and keeps hue and saturation.
        var hue = value > 0 ? new Vector3(normal.R, normal.G, normal.B) / value : Vector3.One;
        buttonColors.UpdatePressedColor(VeltraneColor.New(hue.X * pressed, hue.Y * pressed, hue.Z * pressed, 1));
    }

    protected override void ApplyTheme() => Refresh();

    // Back in the app, the control that had the keys before it left no longer holds them.
    protected override void OnFocusChanged(bool focused)
    {
        if (focused && Input.KeyboardTarget is Component { IsLive: true } holder && holder.Node == AttachedNode)
        {
            Input.KeyboardTarget = null;
        }
    }
}
