namespace Derevezir.Engine;

/// <summary>How a <see cref="Button"/> should look at the moment.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
